namespace Halvorn.Desktop;

/// <summary>A stretch of the interface that is drawn in one go.</summary>
/// <param name="Range">Of the batch's vertices or, for models, of the draw list's interface meshes.</param>
internal readonly record struct InterfaceRun(bool IsModels, Range Range, Rect Clip);
