using System.Drawing;

namespace Halvorn.Harness;

/// <summary>A way through the game, with stops for pictures. Its name begins the names of their files.</summary>
/// <param name="Size">The picture's size in pixels, where the tour needs one of its own.</param>
internal sealed record Tour(string Name, Action<Visit> Play, Size? Size = null);
