namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>For each kind of left socket, the right sockets it may be wired to, in order of preference.</summary>
public sealed record Routes(IReadOnlyList<Route> First, IReadOnlyList<Route> Middle, IReadOnlyList<Route> Last);

/// <summary>A wire that ends so many rows further down than it begins.</summary>
public readonly record struct Route(int Rows, Drawing Wire);
