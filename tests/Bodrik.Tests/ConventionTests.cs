using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bodrik.Tests;

public class ConventionTests
{
    private static readonly string[] BottomUp = ["Engine", "Tweening", "Core", "Games", "Desktop"];

    private static readonly (string Library, string Project)[] KnownOnlyTo =
    [
        ("SDL", "Desktop"),
        ("SkiaSharp", "Engine"),
        ("Svg", "Engine"),
        ("Aether", "Engine"),
        ("NVorbis", "Engine"),
    ];

    public static TheoryData<string> Projects => [.. BottomUp];

    [Theory]
    [MemberData(nameof(Projects))]
    public void References_point_one_way(string project)
    {
        var forbidden = BottomUp
            .SkipWhile(other => other != project)
            .Select(other => $"Bodrik.{other}")
            .Concat(KnownOnlyTo.Where(known => known.Project != project).Select(known => known.Library));

        Assert.DoesNotContain(Load(project).GetReferencedAssemblies(), used => forbidden.Any(used.Name!.Contains));
    }

    [Theory]
    [MemberData(nameof(Projects))]
    public void No_static_field_is_mutable(string project)
    {
        var mutable = Load(project)
            .GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || HoldsStateOfARun(field.FieldType)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }

    private static Assembly Load(string project) => Assembly.Load($"Bodrik.{project}");

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    // Read-only in name alone: these change as the game plays.
    private static bool HoldsStateOfARun(Type type) =>
        type.IsAssignableTo(typeof(Living)) || type.BaseType?.Name == typeof(SignalBase<>).Name || type == typeof(Dice);
}
