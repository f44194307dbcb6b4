/*
 * Lists the easing curves in the order that Easing.At's arithmetic relies on.
 */
namespace Halvorn.Platform;

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InSine, OutSine, InOutSine,
    InCubic, OutCubic, InOutCubic,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
}
