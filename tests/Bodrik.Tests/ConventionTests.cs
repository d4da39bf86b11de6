/*
 * Holds the architecture to its rules by reflection over the built assemblies. One group of tests
 * looks at whole projects: which assemblies they reference and what their static fields hold. The
 * other asks NamedTypes which types a type names, and compares namespaces to keep the parts of the
 * core, and the games, apart. Failures list the offending names, so the message shows where to
 * look.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bodrik.Tests;

public class ConventionTests
{
    /// <summary>
    /// The order is the rule: a project may reference only those before it. A new project has to be
    /// put in at its height.
    /// </summary>
    private static readonly string[] BottomUp = ["Engine", "Tweening", "Core", "Games", "Desktop"];
    /// <summary>
    /// Level returns the index in this list for the third segment of a namespace, so
    /// Bodrik.Core.Kit stands at 1. A segment missing here gives -1 and counts as lower than all of
    /// them.
    /// </summary>
    private static readonly string[] CoreBottomUp = ["Frame", "Kit", "City"];

    /// <summary>
    /// Each library may be referenced by its one project only. The name is matched as a part of the
    /// assembly's name, so it need not be complete.
    /// </summary>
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
        // For Core this forbids Bodrik.Core itself, Bodrik.Games and Bodrik.Desktop, and all the
        // listed libraries, as none of them belongs to Core. The project's own name does no harm,
        // since an assembly does not reference itself.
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
        // Constants pass. A field that can be assigned again fails whatever its type, and a
        // read-only one fails if what it holds can change.
        var mutable = Load(project)
            .GetTypes()
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || HoldsStateOfARun(field.FieldType)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.True(!mutable.Any(), string.Join("\n", mutable));
    }

    [Fact]
    public void Neither_the_frame_the_kit_nor_a_game_names_a_city_type()
    {
        // Only outermost types are asked. Shared code in an area has no game, so GameOf leaves it
        // out of this rule unless it lies in the frame or the kit.
        var named =
            from type in Load("Core").GetTypes().Concat(Load("Games").GetTypes())
            where
                type.DeclaringType is null
                && (In(type, "Bodrik.Core.Frame") || In(type, "Bodrik.Core.Kit") || GameOf(type) is not null)
            from used in NamedTypes.By(type)
            where In(used, "Bodrik.Core.City")
            select $"{type} names {used}";

        Assert.True(!named.Any(), string.Join("\n", named.Distinct()));
    }

    /// <summary>
    /// References between namespaces of the same part may form a cycle, as their levels are equal.
    /// In a cycle through Frame and City, the reference from Frame, at 0, to City, at 2, goes
    /// upward and is reported with one type that causes it.
    /// </summary>
    [Fact]
    public void No_cycle_of_the_cores_namespaces_runs_from_one_of_its_parts_into_another()
    {
        // Namespace to namespace, with a type that makes each reference.
        var references = (
            from type in Load("Core").GetTypes()
            where type.DeclaringType is null && type.Namespace is not null
            from used in NamedTypes.By(type)
            let target = Outermost(used)
            where target.Assembly == type.Assembly && target.Namespace is not null && target.Namespace != type.Namespace
            group $"{type.Name} names {target.Name}" by (From: type.Namespace, To: target.Namespace)
        ).ToDictionary(reference => reference.Key, reference => reference.First());

        // A cycle through two parts goes up somewhere, to a part that stands on the one it leaves.
        var upward =
            from cycle in Cycles(references.Keys)
            from reference in references
            where cycle.Contains(reference.Key.From) && cycle.Contains(reference.Key.To)
            where Level(reference.Key.From) < Level(reference.Key.To)
            select $"{reference.Key.From} -> {reference.Key.To}: {reference.Value}";

        Assert.True(!upward.Any(), string.Join("\n", upward));
    }

    [Fact]
    public void No_game_names_another_games_type()
    {
        // A game may name what its area shares, because GameOf gives null for that and the filter
        // drops it. Only a second, different game is reported.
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

    /// <summary>
    /// The dot added to the prefix keeps Bodrik.Core.City from matching a namespace such as
    /// Bodrik.Core.CityHall.
    /// </summary>
    private static bool In(Type type, string space) =>
        type.Namespace is { } name && (name == space || name.StartsWith(space + '.', StringComparison.Ordinal));

    // The kit stands on the frame, and the city on both.
    private static int Level(string space) => Array.IndexOf(CoreBottomUp, space.Split('.')[2]);

    /// <summary>
    /// Nested types are judged by the type that holds them.
    /// </summary>
    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>The namespaces that reach each other, one set a cycle, by the strongly connected parts of the graph.</summary>
    private static List<HashSet<string>> Cycles(IEnumerable<(string From, string To)> references)
    {
        // A lookup gives an empty sequence for an unknown key, so a namespace that references
        // nothing needs no special case.
        var next = references.ToLookup(reference => reference.From, reference => reference.To);
        // The number under which a namespace was first visited; having one also marks it as
        // visited.
        var order = new Dictionary<string, int>();
        // The smallest visit number known to be reachable from a namespace through those still on
        // the stack.
        var lowest = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var cycles = new List<HashSet<string>>();

        void Visit(string space)
        {
            // The count is read before the entry is added, so the first namespace gets 0 and the
            // next 1.
            order[space] = lowest[space] = order.Count;
            stack.Push(space);
            foreach (var reached in next[space])
                if (!order.ContainsKey(reached))
                {
                    Visit(reached);
                    // What the reached namespace can get back to, this one can too. A visited
                    // namespace that has left the stack belongs to a finished set and must not
                    // lower the number.
                    lowest[space] = Math.Min(lowest[space], lowest[reached]);
                }
                else if (stack.Contains(reached))
                    lowest[space] = Math.Min(lowest[space], order[reached]);
            // It reaches an earlier namespace, so it stays on the stack for that one to collect.
            // With A and B naming each other, A is 0 and B is 1; B's lowest falls to 0 and B
            // returns here, then A takes both off.
            if (lowest[space] != order[space])
                return;
            HashSet<string> cycle = [];
            string taken;
            do cycle.Add(taken = stack.Pop());
            while (taken != space);
            // A set of one is no cycle, since references within a namespace were left out
            // beforehand.
            if (cycle.Count > 1)
                cycles.Add(cycle);
        }

        // A namespace without references of its own is no starting point, but it cannot be in a
        // cycle either.
        foreach (var space in next.Select(group => group.Key).ToList())
            if (!order.ContainsKey(space))
                Visit(space);
        return cycles;
    }

    // A game is a folder within an area; what sits in the area itself is shared by its games.
    private static string? GameOf(Type type) =>
        type.Namespace?.Split('.') is ["Bodrik", "Games", var area, var game, ..] ? $"{area}.{game}" : null;

    /// <summary>
    /// Climbs through the holding types, because a type nested in a generated one need not carry
    /// the mark itself.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    // Read-only in name alone: these change as the game plays, and so may an array or a list whose field cannot.
    private static bool HoldsStateOfARun(Type type) =>
        type.IsAssignableTo(typeof(Living))
        || type.BaseType?.Name == typeof(SignalBase<>).Name
        || type == typeof(Dice)
        || IsChangeableCollection(type);

    /// <summary>
    /// An array always counts, as the exceptions apply only to the second half of the condition.
    /// The type itself is added because GetInterfaces leaves it out, which matters for a field
    /// declared as ICollection. Immutable, frozen and ReadOnly collections implement that interface
    /// too, so they are excused by namespace or name.
    /// </summary>
    private static bool IsChangeableCollection(Type type) =>
        type.IsArray
        || type.GetInterfaces()
            .Append(type)
            .Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>))
            && type.Namespace is not ("System.Collections.Immutable" or "System.Collections.Frozen")
            && !type.Name.StartsWith("ReadOnly", StringComparison.Ordinal);
}
