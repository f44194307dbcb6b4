namespace Halvorn.Content;

internal enum FaceStyle
{
    Friendly,
    Stern,

    /// <summary>Lit eyes on a screen; the outfit models the whole head.</summary>
    Robot,
}
