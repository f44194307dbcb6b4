namespace Halvorn.Harness;

/// <summary>A thumb on the stick. It finds its way over the walkable ground, and moves only by dragging.</summary>
public sealed class BotStick(TestGame game)
{
    private const float Travel = 120f;
    private const int FramesBetweenPlans = 10;
    private const int FramesBetweenSways = 30;

    private readonly List<Vector3> _path = [];
    private readonly Random _hand = new(game.Seed);
    private int _plannedFrame = -FramesBetweenPlans;
    private float _sway;
    private float _swayTarget;

    /// <summary>Where the thumb comes down: low and to the left, where no offer covers the stick.</summary>
    public Vector2 Origin { get; set; } = new(-260f, -820f);

    /// <summary>Whether neither a popup nor an ad covers the stick.</summary>
    /// <summary>How far, in degrees either way, an unsteady thumb strays from where it means to push.</summary>
    public float Wander { get; set; }

    public bool IsFree => game.Ad() is null && UiCamera.WidgetAt(UiRoot.ToScreen(Origin))?.Get<TouchStickView>() is not null;

    /// <summary>Plays one frame, walking toward a point.</summary>
    public void WalkToward(Vector3 goal)
    {
        var from = GameManager.Required.PlayerController!.Transform.Position.Flat;
        if (Math.Abs(Clock.Frame - _plannedFrame) >= FramesBetweenPlans)
        {
            _plannedFrame = Clock.Frame;
            NavSurface.Current!.FindPath(from, goal, _path);
        }

        while (_path.Count > 0 && Vector3.Distance(_path[0].Flat, from) < 0.5f)
        {
            _path.RemoveAt(0);
        }

        // Past the path's end lies whatever the goal is in, and walking into that is how it is struck or entered.
        Push((_path.Count > 0 ? _path[0] : goal).Flat - from);
    }

    /// <summary>Plays one frame with the stick pushed all the way toward a direction of the world.</summary>
    public void Push(Vector3 direction)
    {
        if (!Input.IsPointerDown)
        {
            game.Press(Origin);
            return;
        }

        // A press from before the stick was switched on is made again, so that the ring is where the thumb believes.
        if (!Menu.Of<TouchStickController>().IsTouched)
        {
            Lift();
            return;
        }

        if (Wander > 0f)
        {
            if (Clock.Frame % FramesBetweenSways == 0)
            {
                _swayTarget = (_hand.NextSingle() * 2f - 1f) * Wander;
            }

            _sway += (_swayTarget - _sway) * 0.1f;
            direction = Rotations.Yaw(_sway).Rotate(direction);
        }

        // The camera's pitch shortens up and down.
        var camera = Camera.Main!.Transform;
        var along = Vector3.Dot(direction, camera.Forward.Flat) / MathF.Max(0.1f, camera.Forward.Flat.LengthSquared());
        game.MoveTo(Origin + new Vector2(Vector3.Dot(direction, camera.Right), along).Normalized * Travel);
    }

    /// <summary>Plays one frame with the thumb lifted.</summary>
    public void Lift() => _ = Input.IsPointerDown ? game.Release(UiRoot.FromScreen(Input.PointerPosition).XY) : game.Step();

    public void Tap()
    {
        Lift();
        game.TapAt(Origin);
    }
}
