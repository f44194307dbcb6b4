namespace Halvorn.Harness;

/// <summary>A way through the game, with stops for pictures. Its name begins the names of their files.</summary>
internal sealed record Tour(string Name, Action<Visit> Play);
