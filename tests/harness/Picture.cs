using _Scripts;

namespace Halvorn.Harness;

/// <summary>
/// What the window shows at one moment, in world terms: whoever and whatever is in the camera's picture and not hidden
/// behind a wall, the markers at the screen's edge, and the signs of the HUD. Nothing else is in it.
/// </summary>
public sealed record Picture(
    Vector3 Self,
    List<Picture.Person> People,
    List<Picture.Spot> Spots,
    List<Vector3> Arrows,
    List<Vector3> SpotMarkers,
    Vector3? Monster,
    Vector3? MonsterFacing,
    Vector3? Weapon,
    bool IsHiddenAlert,
    bool IsOfferShown,
    bool IsOfferFree,
    bool IsHidden)
{
    // Points of a standing figure that may peek over a wall: the feet, the chest and the head.
    private static readonly float[] FigureHeights = [0.3f, 1.1f, 1.7f];

    public static Picture Take()
    {
        var player = GameManager.Required.PlayerController!;
        var monster = CrewmateGameplayManager.Required.IsCrewmateGameplay ? CrewmateGameplayManager.Required.aiPlayer.IfAlive() : null;
        var hud = Menu.Of<InGameController>().View;
        var offer = Menu.Of<InGameOfferController>().View;
        var weapon = Scenes.FindAll<PickableWeapon>().Find(each => each.model.Owner.IsActiveInScene && IsInView(each.Transform.Position));
        var isMonsterSeen = monster is not null && IsFigureSeen(monster.Transform.Position);
        return new(
            player.Transform.Position,
            [.. StageController.Required.enemies
                .Where(each => each.IsAlive() && !each.IsDead && each.rendererComponent.Enabled && IsFigureSeen(each.Transform.Position))
                .Select(each => new Person(each.Transform.Position, each.IsStaff))],
            [.. Scenes.FindAll<HideObject>()
                .Where(each => each.Owner.Tag == HideObject.Tag && IsInView(each.Transform.Position))
                .Select(each => new Spot(each, each.Transform.Position, each.tweenRotation.Enabled, IsMarked(each)))],
            [.. ArrowPoints().Except(SpotEdgePoints()).Select(FloorOf)],
            [.. SpotEdgePoints().Select(FloorOf)],
            isMonsterSeen ? monster!.Transform.Position : null,
            isMonsterSeen ? monster!.Transform.Forward.Flat : null,
            weapon?.Transform.Position.Flat,
            hud.hiddenEnemies.Owner.IsActiveInScene,
            offer.Owner.IsActiveInScene,
            offer.Owner.IsActiveInScene && !offer.adGroup.IsActiveInScene,
            player is CrewmateController { lastHideObject: not null });
    }

    /// <summary>Whether a point lies within the picture.</summary>
    public static bool IsInView(Vector3 point)
    {
        var viewport = Camera.Main!.WorldToViewport(point);
        return viewport is { Z: > Viewpoint.Near, X: > 0f and < 1f, Y: > 0f and < 1f };
    }

    /// <summary>The floor under a point of the interface, in units from the screen's centre.</summary>
    public static Vector3? FloorUnder(Vector2 point)
    {
        var view = Camera.Main!.Viewpoint;
        var slope = new Vector2(view.Aspect, 1f) * MathF.Tan(view.FieldOfView * Maths.DegToRad / 2f);
        var screen = App.ScreenSize * UiRoot.UnitsPerPixel;
        var across = point / screen * 2f * slope;
        var ray = view.Rotation.Rotate(new Vector3(across.X, across.Y, 1f));
        return ray.Y < -1e-3f ? view.Position + ray * (-view.Position.Y / ray.Y) : null;
    }

    // The glow and outline that the crewmate sees round a free spot.
    private static bool IsMarked(HideObject spot) => spot.Get<FreeSpotMarker>() is { IsMarked: true };

    private static Vector3 FloorOf(Vector2 point) => FloorUnder(point)?.Flat ?? Vector3.Zero;

    // The markers of free spots have a look of their own, which tells them from the arrows that point to people.
    private static IEnumerable<Vector2> SpotEdgePoints() =>
        Scenes.FindAll<FreeSpotMarker>().Where(each => each.IsPointedAt).Select(each => each.EdgePoint.XY);

    private static bool IsFigureSeen(Vector3 feet)
    {
        var eye = Camera.Main!.Transform.Position;
        var walls = LayerMask.Of("Wall", "Default");
        foreach (var height in FigureHeights)
        {
            var point = feet + Vector3.Up * height;
            var toward = point - eye;
            if (IsInView(point) && !Physics.Ray(eye, toward.Normalized, toward.Length() - 0.05f, walls, out _))
            {
                return true;
            }
        }

        return false;
    }

    // A marker with its arrow showing stands at the edge for something beyond it. The bot takes the floor under it.
    private static IEnumerable<Vector2> ArrowPoints()
    {
        foreach (var item in Menu.Of<ArrowsController>().View.container.Children)
        {
            if (item.Owner.Get<ArrowItem>() is { } arrow && arrow.barHolder.Owner.IsActiveInScene)
            {
                yield return arrow.Position.XY;
            }
        }
    }

    public sealed record Person(Vector3 At, bool IsCrew);

    /// <summary>A hiding spot as it looks. The component is kept only to tell one spot from another.</summary>
    public sealed record Spot(HideObject Which, Vector3 At, bool IsShaking, bool IsMarked);
}
