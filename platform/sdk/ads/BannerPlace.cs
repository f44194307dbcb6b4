/*
 * Chooses the screen edge that a banner occupies.
 */
namespace Halvorn.Platform.Sdk;

public enum BannerPlace
{
    BottomCenter,
    TopCenter,
}
