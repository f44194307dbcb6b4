namespace Halvorn.Platform;

/// <summary>A widget or a model of the interface as the frame draws it.</summary>
/// <param name="Alpha">Its own alpha times those above it.</param>
/// <param name="Clip">What the widgets above it that clip leave of the screen.</param>
/// <param name="Floater">The floating widget it is a part of, or -1.</param>
/// <param name="View">The view it is a part of, counted from the root.</param>
/// <param name="Stand">The stand it lies on, whose texts it goes with, or -1.</param>
internal readonly record struct Placed(Component Component, float Alpha, Rect Clip, int Floater, int View, int Stand);
