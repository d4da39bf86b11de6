namespace Bodrik.Core.Frame.Utilities;

/// <summary>Shuffles, and small helpers for arrays, objects and text.</summary>
public static partial class Utils
{
    /// <inheritdoc cref="Routines.Do"/>
    public static IEnumerator<Wait> ActionRoutine(float wait, Action action) => Routines.Do(wait, action);

    /// <summary>The point of the game's world that lies under an object of the interface.</summary>
    public static Vec2 UI2world(SceneObject item) => Camera.Interface.WorldTo(Camera.Main, item.Position);

    /// <summary>Whether the object and all above it are switched on, not counting the topmost.</summary>
    public static bool CheckActiveHerarchy(SceneObject item) =>
        item.Parent is not { } parent || (item.Active && CheckActiveHerarchy(parent));

    public static SceneObject? GetLastActive(SceneObject parent) =>
        parent.Children.LastOrDefault(child => child.Active);

    public static int[] IndexedArray(int length) => [.. Enumerable.Range(0, length)];

    public static T[] PopulatedArray<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    public static int[,] CopyArray2D(int[,] grid) => (int[,])grid.Clone();

    /// <summary>Whole minutes and seconds, as in "01:15".</summary>
    public static string StringFormatTimer(float timer) => $"{MathF.Floor(timer / 60):00}:{MathF.Floor(timer % 60):00}";

    /// <summary>Logs and returns a grid as text, a row to a line.</summary>
    public static string Stringify<T>(T[,] grid)
    {
        var rows = Enumerable
            .Range(0, grid.GetLength(0))
            .Select(row => Spaced(Enumerable.Range(0, grid.GetLength(1)).Select(column => grid[row, column])) + "\n");
        var text = string.Concat(rows);
        Log.Info(text);
        return text;
    }

    public static void PrintList<T>(IEnumerable<T> items) => Log.Info(Spaced(items));

    private static string Spaced<T>(IEnumerable<T> items) => string.Concat(items.Select(item => $" {item}"));
}
