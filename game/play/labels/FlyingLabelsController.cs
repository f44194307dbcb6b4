/*
 * Keeps a fixed pool of labels, made in AddedToEngine from the view's list, and hands them out by
 * kind. SpawnLabel asks Find for one, writes its text and passes it to Spawn, which places it,
 * lists it as an entity and restarts its life. Execute moves the listed labels, starts their fade
 * when their time is up, and unlists them once they have faded.
 */
namespace Halvorn;

/// <summary>Floats texts up from where something happened. One that is spawned close to another joins it.</summary>
public sealed class FlyingLabelsController : ScreenController<FlyingLabelsView>, IExecuteSystem
{
    private const float MergeDistance = 0.75f;

    private readonly List<FlyingLabel> _labels = [];
    private KilnNodeList<KilnNode<FlyingLabel>> _shown;

    public enum ValueMode
    {
        Add,
        Replace,
    }

    /// <summary>
    /// Does nothing, like Hide, so showing or hiding the screen leaves running labels alone.
    /// </summary>
    public override void Show() { }

    public override void Hide() { }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.Active = true;
        _shown = KilnEngine.GetNodes<KilnNode<FlyingLabel>>();
        foreach (var (prefab, kind, quantity) in View.labels)
        {
            for (var i = 0; i < quantity; i++)
            {
                var label = prefab.Instantiate(View.labelsContainerRef.Transform).Require<FlyingLabel>();
                (label.Active, label.kind) = (false, kind);
                _labels.Add(label);
            }
        }
    }

    public void SpawnLabel<T>(string aValue, Vector3 aWorldPosition, T aKind) where T : notnull
    {
        if (Find(aKind.ToString()!, aWorldPosition) is { } label)
        {
            label.Caption = aValue;
            Spawn(label, aWorldPosition);
        }
    }

    /// <param name="aKind">A text, or an enumeration's member that stands for its name.</param>
    public void SpawnLabel<T>(int aValue, Vector3 aWorldPosition, T aKind, ValueMode aValueMode) where T : notnull
    {
        if (Find(aKind.ToString()!, aWorldPosition) is { } label)
        {
            // Must run before Spawn, which makes the label visible: a visible 5 joined by 3
            // becomes 8, while a reused label starts from 0 and shows 3.
            label.Value = aValue + (label.IsVisible && aValueMode == ValueMode.Add ? label.Value : 0);
            Spawn(label, aWorldPosition);
        }
    }

    public void Execute()
    {
        // Goes backwards because entities may leave the list during the pass.
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var label = _shown[i].Component1;
            label.Widget.Position += Vector3.Up * Clock.Delta * label.flyingSpeed;
            label.LifeTime -= Clock.Delta;
            // LifeTime keeps falling during the fade, so IsFree is what stops Hide from being
            // called again.
            if (label is { LifeTime: <= 0f, IsFree: false })
            {
                label.Hide();
            }

            if (label is { IsFree: true, IsVisible: false })
            {
                KilnEngine.RemoveEntity(_shown[i].Entity);
            }
        }
    }

    private static void Spawn(FlyingLabel aLabel, Vector3 aWorldPosition)
    {
        (aLabel.WorldPosition, aLabel.Widget.Position, aLabel.Active) = (aWorldPosition, UiRoot.FromWorld(aWorldPosition), true);
        if (!aLabel.IsVisible)
        {
            // One that faded out in this very frame is still listed, and must not be listed twice.
            KilnEngine.RemoveEntity(aLabel.Require<KilnEntity>());
            KilnEngine.AddEntity(aLabel.Require<KilnEntity>());
        }

        aLabel.Show();
    }

    private FlyingLabel? Find(string aKind, Vector3 aPosition)
    {
        // A visible label nearby wins, even a fading one; otherwise an idle one is taken. Depth is
        // not compared. Null means that no label of the kind is available, and the text is
        // dropped.
        var label = _labels.Find(aLabel => aLabel.kind == aKind && aLabel.IsVisible
                && Vector2.Distance(aLabel.WorldPosition.XY, aPosition.XY) <= MergeDistance)
            ?? _labels.Find(aLabel => aLabel.kind == aKind && aLabel is { IsFree: true, IsVisible: false });
        if (label is null)
        {
            A.Warning($"Can't spawn label `{aKind}`");
        }

        return label;
    }
}
