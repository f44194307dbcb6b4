/*
 * Names the horizontal placement of text; Center is the zero value.
 */
namespace Halvorn.Platform;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
