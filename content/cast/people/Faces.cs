/*
 * Draws the pieces that PersonModel hangs on a figure's head: the skull, two interchangeable sets
 * of eyes and the mouth. The methods take a builder already placed in head space and pick shapes
 * and colours by the outfit's FaceStyle. Eyes and mouth are drawn apart from the skull so that
 * they can be joints of their own, which clips and Daze scale, turn or hide.
 */
namespace Halvorn.Content;

/// <summary>The parts of a face, about the middle of the head.</summary>
internal static class Faces
{
    /// <summary>
    /// Public because PersonModel puts the eye and mouth joints at these elevations; joint and
    /// drawing must agree, or scaling a joint would shift the feature.
    /// </summary>
    public const float EyeElevation = 5f;
    public const float MouthElevation = -25f;

    private const float EyeYaw = 21f;

    private static readonly Color Lamp = Color.Hex(0x7DF9FF);
    private static readonly Color Maw = Color.Hex(0x6E1F3F);

    private static readonly Vector2[] Grin =
        [new(-0.062f, 0.022f), new(0.062f, 0.022f), new(0.052f, -0.008f), new(0.022f, -0.03f), new(-0.022f, -0.03f),
         new(-0.052f, -0.008f)];

    public static void Skull(MeshBuilder mesh, Outfit outfit)
    {
        if (outfit.Face == FaceStyle.Robot)
        {
            return;
        }

        var isStern = outfit.Face == FaceStyle.Stern;
        var flushed = Color.Lerp(outfit.Skin, Palette.Alarm, 0.3f);
        mesh.With(outfit.Skin, outfit.Size > 1.5f ? 20 : 14).Ball(default, Tailoring.HeadRadius);
        mesh.With(flushed, 7).OnHead(0f, -9f,
            nose => nose.Spot(new(0f, 0f, -0.01f), 0.045f, 0.038f, isStern ? 0.08f : 0.055f));
        mesh.BothSides(side =>
        {
            side.With(outfit.Skin, 5).Tuft(90f, -8f, new(0.05f, 0.07f, 0.06f));
            side.Paint(outfit.Brows).OnHead(EyeYaw, isStern ? 20f : 28f, brow => brow.Box(
                default, isStern ? new(0.19f, 0.06f, 0.09f) : new(0.11f, 0.028f, 0.03f), 0f,
                new(0f, 0f, isStern ? 20f : -10f)));
            if (!isStern)
            {
                side.With(flushed, 6).OnHead(40f, -15f, cheek => cheek.Spot(new(0f, 0f, -0.008f), 0.055f, 0.04f));
            }
        });
    }

    public static void Eyes(MeshBuilder mesh, Outfit outfit) =>
        mesh.BothSides(side => side.OnHead(EyeYaw, EyeElevation, eye =>
        {
            if (outfit.Face == FaceStyle.Robot)
            {
                // Turning back by EyeYaw cancels the turn that comes with the place on the head,
                // so both lamps face straight ahead.
                eye.Paint(Lamp).Box(new(0f, 0f, 0.03f), new(0.15f, 0.11f, 0.04f), 0.02f, new(0f, -EyeYaw, 14f));
                return;
            }

            var pupil = outfit.Face == FaceStyle.Stern ? 0.042f : 0.056f;
            // The three layers step forward, from -0.014 through 0.016 to 0.036, so that each
            // shows in front of the last.
            eye.With(Color.White, 10).Spot(new(0f, 0f, -0.014f), 0.092f, 0.11f, 0.045f);
            eye.With(Palette.Ink, 8).Spot(new(-0.012f, 0f, 0.016f), pupil, pupil * 1.25f, 0.028f);
            eye.With(Color.White, 4).Spot(new(0.004f, 0.026f, 0.036f), 0.02f, 0.022f, 0.01f);
        }));

    public static void DazedEyes(MeshBuilder mesh, Outfit outfit)
    {
        var isRobot = outfit.Face == FaceStyle.Robot;
        // One stroke at 45 degrees and its mirror image make the cross; the inner BothSides
        // mirrors about the eye's own middle, not the head's.
        mesh.BothSides(side => side.OnHead(EyeYaw, EyeElevation, eye =>
        {
            if (!isRobot)
            {
                eye.With(Color.White, 10).Spot(new(0f, 0f, -0.012f), 0.115f, 0.125f, 0.045f);
            }

            // Flat strokes get no outline, which would blot them.
            eye.Paint(isRobot ? Palette.Alarm : Palette.Ink).BothSides(cross => cross.At(
                Vector3.Forward * (isRobot ? 0.07f : 0.036f), new(0f, 0f, 45f),
                stroke => stroke.At(default, new(90f, 0f, 0f), flat => flat.Tile(default, 0.19f, 0.042f))));
        }));
    }

    public static void Mouth(MeshBuilder mesh, Outfit outfit) => mesh.OnHead(0f, MouthElevation, mouth =>
    {
        switch (outfit.Face)
        {
            case FaceStyle.Friendly:
                mouth.Paint(Maw).Prism(new(0f, 0f, -0.01f), Grin, 0.04f);
                break;
            case FaceStyle.Stern:
                mouth.Paint(Maw).Prism(new(0f, -0.015f, -0.01f), Grin, 0.04f, new(0f, 0f, 180f));
                break;
            // Also catches any style added later, which would get a robot's mouth along with the
            // friendly skull and eyes that the other methods fall back to.
            default:
                mouth.Paint(Lamp).Box(new(0f, 0.04f, 0.03f), new(0.13f, 0.025f, 0.03f), 0f, new(MouthElevation, 0f, 0f));
                break;
        }
    });
}
