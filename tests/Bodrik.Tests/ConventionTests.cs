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

    [Fact]
    public void Neither_the_kit_nor_a_game_names_a_city_type()
    {
        var named =
            from type in Load("Core").GetTypes().Concat(Load("Games").GetTypes())
            where type.DeclaringType is null && (In(type, "Bodrik.Core.Kit") || GameOf(type) is not null)
            from used in NamedTypes.By(type)
            where In(used, "Bodrik.Core.City")
            select $"{type} names {used}";

        Assert.True(!named.Any(), string.Join("\n", named.Distinct()));
    }

    [Fact]
    public void No_game_names_another_games_type()
    {
        var named =
            from type in Load("Games").GetTypes()
            let game = GameOf(type)
            where type.DeclaringType is null && game is not null
            from used in NamedTypes.By(type)
            let other = GameOf(used)
            where other is not null && other != game
            select $"{type} names {used}";

        Assert.True(!named.Any(), string.Join("\n", named.Distinct()));
    }

    private static Assembly Load(string project) => Assembly.Load($"Bodrik.{project}");

    private static bool In(Type type, string space) =>
        type.Namespace is { } name && (name == space || name.StartsWith(space + '.', StringComparison.Ordinal));

    // A game is a folder within an area; what sits in the area itself is shared by its games.
    private static string? GameOf(Type type) =>
        type.Namespace?.Split('.') is ["Bodrik", "Games", var area, var game, ..] ? $"{area}.{game}" : null;

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    // Read-only in name alone: these change as the game plays.
    private static bool HoldsStateOfARun(Type type) =>
        type.IsAssignableTo(typeof(Living)) || type.BaseType?.Name == typeof(SignalBase<>).Name || type == typeof(Dice);
}
