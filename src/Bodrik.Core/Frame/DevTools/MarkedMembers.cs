/*
 * Finds marked members by reflection and pairs each with its attribute. DevToolsManager gets its
 * types from GameTypes, then asks Commands and Tunables about each one.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Bodrik.Core.Frame.DevTools;

/// <summary>
/// The game's only reflection. It runs in developer mode alone, which a published game never has, so nothing need
/// survive trimming for its sake.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = DeveloperModeOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2067", Justification = DeveloperModeOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = DeveloperModeOnly)]
internal static class MarkedMembers
{
    private const string DeveloperModeOnly = "Only developer mode, which is never published, looks members up.";
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so a protected field of a base class is listed
    /// once, under the class that declares it, and not again for each subclass.
    /// </summary>
    private const BindingFlags OwnHidden = BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every type of the game's own code.</summary>
    public static IEnumerable<Type> GameTypes() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name is "Bodrik.Core" or "Bodrik.Games")
            .SelectMany(assembly => assembly.GetTypes());

    public static IEnumerable<(MethodInfo Method, AddToDevPanelAttribute Mark)> Commands(Type type) =>
        Marked<MethodInfo, AddToDevPanelAttribute>(
            type.GetMethods(OwnHidden | BindingFlags.Public | BindingFlags.Static)
        );

    /// <summary>
    /// Looks at non-public instance fields only; a mark on a public or static field has no effect
    /// here.
    /// </summary>
    public static IEnumerable<(FieldInfo Field, TestingValueAttribute Mark)> Tunables(Type type) =>
        Marked<FieldInfo, TestingValueAttribute>(type.GetFields(OwnHidden | BindingFlags.Instance));

    /// <summary>
    /// Accepts a private constructor, but throws if the type is abstract or has no parameterless
    /// one.
    /// </summary>
    public static object NewInstance(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static IEnumerable<(TMember, TMark)> Marked<TMember, TMark>(TMember[] members)
        where TMember : MemberInfo
        where TMark : Attribute =>
        members.SelectMany(member => member.GetCustomAttributes<TMark>().Select(mark => (member, mark)));
}
