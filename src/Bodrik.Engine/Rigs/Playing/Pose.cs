using System.Numerics;

namespace Bodrik.Engine.Rigs;

/// <summary>What animations make of a skeleton: each bone's change from its setup, each slot's colour and attachment.</summary>
internal sealed class Pose(int bones, int slots)
{
    // Beyond this, two turns differ by whole spins that a blend should not unwind.
    private const float LongestBlendedTurn = 300;

    public BonePose[] Bones { get; } = new BonePose[bones];
    public Vector4[] Colours { get; } = new Vector4[slots];
    public string?[] Shown { get; } = new string?[slots];

    public Colour ColourOf(int slot)
    {
        var keyed = Vector4.Clamp(Colours[slot], Vector4.Zero, Vector4.One);
        return new(keyed.X, keyed.Y, keyed.Z, keyed.W);
    }

    public void Reset(ReadOnlySpan<string?> shownAtRest)
    {
        Array.Fill(Bones, BonePose.Rest);
        Array.Fill(Colours, Vector4.One);
        shownAtRest.CopyTo(Shown);
    }

    public void CopyFrom(Pose other)
    {
        other.Bones.CopyTo(Bones, 0);
        other.Colours.CopyTo(Colours, 0);
        other.Shown.CopyTo(Shown, 0);
    }

    /// <summary>Moves whatever the animation keys towards its value at that time, by the share <paramref name="alpha"/>.</summary>
    public void Apply(Animation animation, float time, float alpha = 1)
    {
        foreach (var (index, line) in animation.Lines)
        {
            var value = line.ValueAt(time);
            switch (line.Channel)
            {
                case Channel.Move:
                    Bones[index].Move = Vec2.Lerp(Bones[index].Move, new(value.X, value.Y), alpha);
                    break;
                case Channel.Turn:
                    Bones[index].Turn = float.Lerp(Bones[index].Turn, value.X, alpha);
                    break;
                case Channel.Scale:
                    Bones[index].Scale = Vec2.Lerp(Bones[index].Scale, new(value.X, value.Y), alpha);
                    break;
                case Channel.Colour:
                    Colours[index] = Vector4.Lerp(Colours[index], value, alpha);
                    break;
                case Channel.Show when alpha > 0:
                    Shown[index] = line.AttachmentAt(time);
                    break;
            }
        }
    }

    /// <summary>Keeps the given share of this pose and takes the rest from an earlier one. Attachments do not blend.</summary>
    public void BlendFrom(Pose earlier, float share)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var (from, to) = (earlier.Bones[i], Bones[i]);
            var turn = to.Turn - from.Turn;
            if (MathF.Abs(turn) > LongestBlendedTurn)
                turn = MathF.IEEERemainder(turn, 360);
            Bones[i] = new(
                Vec2.Lerp(from.Move, to.Move, share),
                to.Turn - turn * (1 - share),
                Vec2.Lerp(from.Scale, to.Scale, share)
            );
        }
        for (var i = 0; i < Colours.Length; i++)
            Colours[i] = Vector4.Lerp(earlier.Colours[i], Colours[i], share);
    }
}
