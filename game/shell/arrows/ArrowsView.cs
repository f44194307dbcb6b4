namespace Halvorn;

/// <summary>The markers, reused by index, which stand at the screen's edge for targets beyond it.</summary>
public sealed class ArrowsView : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float Margin = 50f;
    private const float BottomMargin = 125f;

    public Template arrowItemPref;
    public Transform container;

    /// <summary>Holds the markers of other looks, such as the free spots', which stay as they are when the arrows fade in again.</summary>
    public Transform steadyContainer;

    public Widget viewRoot;

    private readonly List<ArrowItem> _arrows = [];

    // The template that made each marker, so that a marker is only reused for the same look.
    private readonly List<Template> _looks = [];

    /// <summary>The direction's angle in degrees, from 0 up to 360.</summary>
    public static float GetAngleFromVectorFloat(Vector3 aDirection) => (KilnAngle.BetweenDeg(aDirection.XY) + 360f) % 360f;

    /// <summary>Fades the arrows in from nothing, also when they are already seen.</summary>
    public void Show()
    {
        Widget.StopTweens();
        (Active, Widget.Alpha) = (true, 1f);
        AddHandlers();
        container.Owner.Require<Widget>().FadeTo(1f, FadeSeconds, from: 0f).Eased(Ease.OutQuad);
    }

    public void Hide() => FadeOut(FadeSeconds);

    public int RequestArrow() => RequestArrow(arrowItemPref);

    /// <summary>Activates a free marker of that look, or makes one, and returns its index.</summary>
    public int RequestArrow(Template aLook)
    {
        for (var index = 0; index < _arrows.Count; index++)
        {
            if (!_arrows[index].Active && _looks[index] == aLook)
            {
                _arrows[index].Active = true;
                return index;
            }
        }

        return MakeArrow(aLook);
    }

    public int MakeArrow() => MakeArrow(arrowItemPref);

    public int MakeArrow(Template aLook)
    {
        _arrows.Add(aLook.Instantiate(aLook == arrowItemPref ? container : steadyContainer).Require<ArrowItem>());
        _looks.Add(aLook);
        return _arrows.Count - 1;
    }

    public void ReleaseArrow(int aIndex) => ArrowAt(aIndex)?.Active = false;

    public void SetPosition(int aBarIndex, Vector3 aPosition) =>
        ArrowAt(aBarIndex)?.Position = CalculateOffScreenPos(aBarIndex, aPosition);

    /// <summary>Places a marker without keeping it on the screen.</summary>
    public void UpdateArrow(int aBarIndex, Vector3 aPosition) => ArrowAt(aBarIndex)?.Position = aPosition;

    public void ShowArrowItem(int aIndex) => ArrowAt(aIndex)?.ShowItem();

    /// <summary>Whether the marker's arrow is on the screen now, pinned to its edge.</summary>
    public bool IsPointing(int aIndex) => ArrowAt(aIndex)?.barHolder.Owner.IsActiveInScene == true;

    /// <summary>The marker's place, from the screen's centre.</summary>
    public Vector3 PositionOf(int aIndex) => ArrowAt(aIndex)?.Position ?? Vector3.Zero;

    /// <summary>Turns a marker away from the screen's centre.</summary>
    public void RotatePointerTowardsTargetPosition(int aArrowIndex)
    {
        if (ArrowAt(aArrowIndex) is { } arrow)
        {
            var outward = arrow.Transform.Position - viewRoot.Transform.Position;
            arrow.Transform.LocalAngles = new Vector3(0f, 0f, GetAngleFromVectorFloat(outward));
        }
    }

    /// <summary>Pulls a point beyond the screen in to its edge; the marker's arrow shows only then.</summary>
    public Vector3 CalculateOffScreenPos(int aIndex, Vector3 aPosition)
    {
        var half = viewRoot.Size / 2f;
        if (MathF.Abs(aPosition.X) < half.X && MathF.Abs(aPosition.Y) < half.Y)
        {
            ArrowAt(aIndex)?.HideItem();
            return aPosition;
        }

        ShowArrowItem(aIndex);
        var y = aPosition.Y <= Margin - half.Y ? BottomMargin - half.Y : aPosition.Y;
        return new Vector3(KilnMath.Limit(aPosition.X, half.X - Margin), MathF.Min(y, half.Y - Margin), aPosition.Z);
    }

    private ArrowItem? ArrowAt(int aIndex) => aIndex >= 0 && aIndex < _arrows.Count ? _arrows[aIndex].IfAlive() : null;
}
