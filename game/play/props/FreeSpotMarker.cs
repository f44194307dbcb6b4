namespace Halvorn;

/// <summary>
/// Shows the crewmate a hiding spot that is free: a glow around it and a coloured outline, and a marker at the screen's
/// edge while it is off the screen. They go when the spot is taken or broken, and come back when it is free again.
/// </summary>
public sealed class FreeSpotMarker : Component
{
    /// <summary>Lies on the floor around the spot.</summary>
    public Transform glow;

    /// <summary>Gives the spot's outline the glow's colour.</summary>
    public ModelHighlight outline;

    /// <summary>The look of the marker at the screen's edge.</summary>
    public Template edgeMarker;

    public Vector3 markerOffset = new(0f, 1f, 0f);

    private HideObject _spot;
    private DestructableProp _prop;

    // Null while the spot is not marked.
    private ArrowsController? _arrows;
    private int _arrowIndex;

    /// <summary>Whether the screen shows the spot as free: its glow is on, and so is its edge marker when it is out of view.</summary>
    public bool IsMarked => _arrows is not null;

    /// <summary>Whether the spot is out of view and its marker stands at the screen's edge, pointing the way.</summary>
    public bool IsPointedAt => _arrows?.IsPointing(_arrowIndex) == true;

    /// <summary>Where the edge marker stands, in interface units from the screen's centre. Zero while it is not shown.</summary>
    public Vector3 EdgePoint => IsPointedAt ? _arrows!.PositionOf(_arrowIndex) : Vector3.Zero;

    // From the first touch, when the crewmate comes in, until the level is over.
    private bool IsFree => !_prop.IsBroken && !_spot.HasEnemy && StageController.IsLevelInPlay
        && GameManager.Instance?.PlayerController is CrewmateController;

    protected override void OnCreate()
    {
        (_spot, _prop) = (Require<HideObject>(), Require<DestructableProp>());
        glow.Owner.Active = outline.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (IsFree != IsMarked)
        {
            Mark(!IsMarked);
        }

        _arrows?.SetPositionWorld(_arrowIndex, Transform.Position + markerOffset);
    }

    protected override void OnDestroy() => ReleaseArrow();

    private void Mark(bool aIsFree)
    {
        glow.Owner.Active = outline.Enabled = aIsFree;
        if (!aIsFree)
        {
            ReleaseArrow();
            return;
        }

        _arrows = Menu.Of<ArrowsController>();
        _arrowIndex = _arrows.RequestArrow(edgeMarker);

        // The arrows are otherwise first shown when the monster sets off.
        if (!_arrows.View.Active)
        {
            _arrows.Show();
        }
    }

    private void ReleaseArrow()
    {
        _arrows?.ReleaseArrow(_arrowIndex);
        _arrows = null;
    }
}
