/*
 * Gives sprites the alpha, position and scale tweens by handing each call to UIWidgetExtension,
 * which does the work. The calls name that class because aSprite.DoAlpha would bind to the method
 * here and recurse without end. Overloads with aFrom set the start value, the others leave it out.
 */
namespace Kilnworks.UI;

/// <summary>The tweens of <see cref="UIWidgetExtension"/>, on a sprite.</summary>
public static class UISpriteExtension
{
    extension(Sprite aSprite)
    {
        public Tween DoAlpha(float aTo, float aDuration) => UIWidgetExtension.DoAlpha(aSprite, aTo, aDuration);

        public Tween DoAlpha(float aFrom, float aTo, float aDuration) =>
            UIWidgetExtension.DoAlpha(aSprite, aFrom, aTo, aDuration);

        public Tween DoPosition(Vector3 aTo, float aDuration) => UIWidgetExtension.DoPosition(aSprite, aTo, aDuration);

        public Tween DoPosition(Vector3 aFrom, Vector3 aTo, float aDuration) =>
            UIWidgetExtension.DoPosition(aSprite, aFrom, aTo, aDuration);

        public Tween DoScale(Vector3 aTo, float aDuration) => UIWidgetExtension.DoScale(aSprite, aTo, aDuration);

        public Tween DoScale(Vector3 aFrom, Vector3 aTo, float aDuration) =>
            UIWidgetExtension.DoScale(aSprite, aFrom, aTo, aDuration);
    }
}
