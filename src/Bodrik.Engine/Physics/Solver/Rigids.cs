using nkast.Aether.Physics2D.Common;
using Rigid = nkast.Aether.Physics2D.Dynamics.Body;

namespace Bodrik.Engine.Physics.Solver;

/// <summary>Between our poses and the library's.</summary>
internal static class Rigids
{
    public static Vector2 ToSolver(this Vec2 vector) => new(vector.X, vector.Y);

    public static Vec2 ToVec2(this Vector2 vector) => new(vector.X, vector.Y);

    public static void JumpTo(this Rigid rigid, SceneObject place)
    {
        rigid.WakeWithNeighbours();
        rigid.SetTransform(place.Position.ToSolver(), float.DegreesToRadians(place.Rotation));
    }

    /// <summary>Without this, what sleeps on a support would hang in the air once the support is gone.</summary>
    public static void WakeWithNeighbours(this Rigid rigid)
    {
        rigid.Awake = true;
        for (var edge = rigid.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }
}
