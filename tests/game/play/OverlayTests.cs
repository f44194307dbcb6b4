/*
 * Checks what is drawn over the play field: the touch stick, health bars, damage and coin labels,
 * the toast, the crosshair and the marks of the crewmate's level. Most tests load the arena, drive
 * a controller or a finger, let game time run and read the view or the drawn picture. The last
 * test instead inspects each frame of a visit through a callback, gathers the faults in a list and
 * judges them at the end. Opacity is measured by rendering the sprite, and screen boxes are worked
 * out from matrices and mesh corners.
 */
using Halvorn.Content;
using SkiaSharp;
using Svg.Skia;

namespace Halvorn.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void TheStickFollowsOneFingerToItsRimAndStopsThePlayerWhenLifted()
    {
        using var game = Arena.Load().Begin();
        var stick = Menu.Of<TouchStickController>();
        // The second finger presses and drags while the first holds the stick. The stick must stay
        // under the first finger with no direction.
        game.Press(new(100f, -300f)).Press(new(-200f, 0f), touchId: 1).MoveTo(new(-200f, 300f), touchId: 1);
        Assert.Equal((Vector2.Zero, new Vector2(100f, -300f)), (stick.Direction, stick.View.sprBackground.WorldRect.Center));

        // 300 units is far past the rim, so the direction has to stop at length 1.
        game.MoveTo(new(400f, -300f)).Run(0.5f);
        Assert.Equal(Vector2.UnitX, stick.Direction);
        game.Release(new(400f, -300f)).Step(2);
        var stop = Arena.Player.Transform.Position.X;
        // Force is still above zero two frames after the release while the direction is already
        // zero. The position is noted here so that the next second can show the player stays
        // within 0.1 of it.
        Assert.True(stop > 2f && stick.Direction == Vector2.Zero && stick.Force > 0f);
        game.Run(1f);
        Assert.Equal(stop, Arena.Player.Transform.Position.X, 0.1f);
    }

    /// <summary>
    /// The stick lies over the player's feet and whoever walks by: held, shown at rest or let go, most of what lies under
    /// its fill and under the knob shows through. Only its lines are drawn strongly.
    /// </summary>
    [Fact]
    public void WhatLiesUnderTheStickShowsThrough()
    {
        using var game = Arena.Load().Begin();
        var stick = Menu.Of<TouchStickController>();
        stick.Hide();
        game.Run(0.5f);
        stick.Show();
        game.Run(0.6f);
        Look(game, "at rest");
        game.Press(new(0f, -300f)).Run(0.6f);
        Look(game, "held");
        game.Release(new(0f, -300f)).Run(1f);
        Look(game, "let go");

        static void Look(TestGame game, string when)
        {
            var drawn = game.Draw().Interface;
            var (ring, knob) = (drawn.Single(draw => draw.Content == "stick_ring"), drawn.Single(draw => draw.Content == "stick_knob"));

            // The middle of the knob lies over the middle of the ring; between them and the rim is the ring's fill alone.
            var middle = (1f - ring.Color.A * Opacity(ring.Content, 0.5f, 0.5f)) * (1f - knob.Color.A * Opacity(knob.Content, 0.5f, 0.5f));
            // A point at 0.28 of both sides is 0.22 from the middle each way, about 0.31 along the
            // diagonal, and so inside a rim at 0.5.
            var fill = 1f - ring.Color.A * Opacity(ring.Content, 0.28f, 0.28f);
            // Layers multiply: a ring 10% opaque under a knob 20% opaque lets 0.9 × 0.8 = 72%
            // through, which just passes the limit of 0.7.
            Assert.True(middle >= 0.7f && fill >= 0.8f, $"{when}: {middle:P0} shows through the knob and {fill:P0} through the ring.");
        }

        // How opaque a sprite is at a point given in fractions of its width and height from its top left corner.
        static float Opacity(string sprite, float across, float down)
        {
            using var svg = SKSvg.CreateFromSvg(((SvgArt)Assets.Find<SpriteArt>(sprite)!).Svg);
            var bounds = svg.Picture!.CullRect;
            using var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (var canvas = new SKCanvas(bitmap))
            {
                // Shifts the drawing so that the wanted point falls on the bitmap's one pixel: for
                // a sprite 200 wide, 0.5 across moves it 100 to the left.
                canvas.Translate(-bounds.Width * across, -bounds.Height * down);
                canvas.DrawPicture(svg.Picture);
            }

            return bitmap.GetPixel(0, 0).Alpha / 255f;
        }
    }

    [Fact]
    public void BarsAreReusedFullAndLabelsMergeOrRunOut()
    {
        using var game = Arena.Load().Begin();
        var bars = Menu.Of<HealthBarController>();
        var index = bars.RequestBar(HealthBarKind.Enemy);
        bars.UpdateBar(index, 0.2f, default);
        bars.ReleaseBar(index);
        // The released bar is handed out again under the same index, but full and hidden, with
        // nothing left of the 0.2 it showed before.
        Assert.Equal((index, 1f, false),
            (bars.RequestBar(HealthBarKind.Enemy), bars.View.BarAt(index)!.Value, bars.View.BarAt(index)!.IsShown));

        // Two gains for the same target in quick succession must become one label, 5 + 7 = "+12".
        Service.Of<InGameService>().ShowFlyingCoins(5, Arena.Player.Transform);
        Service.Of<InGameService>().ShowFlyingCoins(7, Arena.Player.Transform);
        // Eleven labels are asked for and ten appear, so the one too many is dropped without an
        // error.
        Enumerable.Range(0, 11).ToList().ForEach(_ => Menu.Of<DamageLabelsController>().ShowLabel(default, 25f));
        var texts = game.Run(0.3f).Texts;
        Assert.Equal((1, 10), (texts.Count(text => text == "+12"), texts.Count(text => text == "-25")));
        Assert.DoesNotContain(game.Run(2f).Texts, text => text is "+12" or "-25");
    }

    [Fact]
    public void ANewTextStartsTheToastAfreshAtItsOwnPlaceAndItGoesWithWhatItFollows()
    {
        using var game = Arena.Load();
        var toast = Menu.Of<PopupNotifyController>();
        var far = SceneObject.Create("Far", null);
        far.Transform.Position = new Vector3(30f, 0f, 30f);
        toast.SetDescription("first").Show();
        toast.SetPositionAsync(far.Transform, 3f);
        game.Run(1f);
        toast.SetDescription("second").Show();
        // The tuple is evaluated from left to right, so the text is checked 0.5 and then 0.9
        // seconds after the second Show. A timer left running from the first text could hide it
        // too early.
        Assert.Equal((true, true), (game.Run(0.5f).Shows("second"), game.Run(0.4f).Shows("second")));
        // The first text followed an object at X = 30; the pin back at 0 shows that the new text
        // no longer does.
        Assert.Equal(0f, toast.View.pin.Position.X);
        game.Run(1f);

        var speaker = SceneObject.Create("Speaker");
        toast.Show();
        toast.SetPositionAsync(speaker.Transform, 3f);
        // The speaker goes after 0.5 seconds, long before the 3 seconds of following are over, and
        // the toast must go with it.
        speaker.Destroy(0.5f);
        Assert.False(game.Run(0.7f).Shows("second"));
    }

    [Fact]
    public void ACrosshairJumpsApartAtAShotAndClosesAgain()
    {
        using var game = Arena.Load();
        var owner = Menu.Of<HealthBarController>().View.Owner.Child("Crosshair");
        var (arm, closed, open) = (owner.Child("Arm").Transform, Vector3.Up * 10f, Vector3.Up * 40f);
        owner.Add<Widget>();
        var crosshair = owner.Add(new CrossChair
        {
            animationCurve = Curves.Ease,
            animationTime = 0.2f,
            items = [(arm, closed, open)],
        });

        // The arm must be fully open at once, before any frame has run; 0.3 seconds then outlast
        // the 0.2 of the closing animation.
        crosshair.ShotAnimation();
        Assert.Equal(open, arm.LocalPosition);
        game.Run(0.3f);
        Assert.Equal(closed, arm.LocalPosition);
    }

    [Fact]
    public void InTheCrewmatesFirstSecondsTheCrewsBubblesAndThePinsKeepClearOfTheHudAndOfEachOther()
    {
        var faults = new List<string>();
        var (frame, bubblesSeen) = (0, 0);
        using var visit = new Visit("crewmate", Tours.ScreenSize);
        // Set before the level is entered, so the first frames of the level are examined too.
        visit.EveryFrame = () =>
        {
            frame++;
            var picture = visit.Game.Draw();
            var hud = Menu.Of<InGameController>().View.top;
            // The pattern takes labels with text and widgets that take input; the conditions after
            // it hold for both. What has faded out cannot be covered, so it is left aside.
            var onHud = hud.GetAllInChildren<Widget>()
                .Where(part => part is Label { Text: not "" } or { TakesInput: true } && part.Owner.IsActiveInScene && AlphaOf(part) > 0.002f)
                .Select(part => (part.Owner.Name, Box: part.WorldRect)).ToList();
            // The upright box around a turned sprite adds up what both of its axes cover: a 40 by
            // 20 pin turned by 90 degrees gives 20 by 40.
            var pins = picture.Interface.Where(draw => draw is { Kind: InterfaceDrawKind.Sprite, Content: "edge_spot", Color.A: > 0f })
                .Select(pin => ("a pin", Rect.Around(pin.Matrix.Translation, Vector2.Abs(pin.Matrix.X) * pin.Size.X + Vector2.Abs(pin.Matrix.Y) * pin.Size.Y)));
            var bubbles = Scenes.FindAll<MeshRenderer>().Where(model => model is { Name: "Bubble", IsRunning: true })
                .Select(model => ("a bubble", BubbleOnScreen(model))).ToList();
            // Remembered so that the test cannot pass merely because no two bubbles were ever up
            // together.
            bubblesSeen = Math.Max(bubblesSeen, bubbles.Count);
            foreach (var (what, box) in pins.Concat(bubbles))
            {
                faults.AddRange(onHud.Where(part => !part.Box.Intersect(box).IsEmpty).Select(part => $"frame {frame}: {what} over {part.Name}"));
            }

            // Compares a bubble only with those after it, so a pair is looked at once: of three
            // bubbles 0-1, 0-2 and 1-2.
            for (var i = 0; i < bubbles.Count; i++)
            {
                faults.AddRange(bubbles.Skip(i + 1).Where(other => !other.Item2.Intersect(bubbles[i].Item2).IsEmpty).Select(_ => $"frame {frame}: two bubbles meet"));
            }
        };
        visit.Before(5).Enter(LevelMaps.Names[3]).Tap("Hide", 0.15f).After(0.75f).Bot.StartLevel();
        visit.After(4f);

        Assert.True(bubblesSeen > 1, $"{bubblesSeen} bubbles at most");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
    }

    // The upright box of the model's mesh on the screen, as it is drawn: popping, rocking and facing the camera.
    private static Rect BubbleOnScreen(MeshRenderer model)
    {
        // The limits start inside out, so the first corner replaces both.
        var (min, max, mesh) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), model.Mesh!);
        // The three bits of the number choose the least or greatest X, Y and Z: corner 5, binary
        // 101, is greatest X, least Y, greatest Z.
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? mesh.Min.X : mesh.Max.X, (corner & 2) == 0 ? mesh.Min.Y : mesh.Max.Y, (corner & 4) == 0 ? mesh.Min.Z : mesh.Max.Z);
            var at = UiRoot.FromWorld(model.Transform.ToWorld(local)).XY;
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        return new Rect(min, max);
    }

    /// <summary>
    /// Multiplies the widget's alpha by that of the widgets above it, so 0.5 inside 0.5 gives 0.25.
    /// Parents without a widget count as 1, and a single parent at 0 hides everything below it.
    /// </summary>
    private static float AlphaOf(Widget widget)
    {
        var alpha = 1f;
        for (var each = widget.Transform; each is not null; each = each.Parent)
        {
            alpha *= each.Owner.Get<Widget>() is { } above ? Maths.Clamp01(above.Alpha) : 1f;
        }

        return alpha;
    }
}
