namespace Halvorn;

/// <summary>A fixed number of damage labels. While all are in use, further hits show none.</summary>
public sealed class DamageLabelsView : UIElement
{
    public int labelsCount = 10;
    public Template labelPrefab;
    public Transform innerContainer;

    private readonly List<DamageLabel> _labels = [];

    public void ShowLabel(Vector3 aWorldPosition, float aDamageValue) =>
        _labels.Find(static aLabel => !aLabel.Active)?.Show(aWorldPosition, FormattableString.Invariant($"-{aDamageValue}"));

    protected override void OnCreate()
    {
        for (var i = 0; i < labelsCount; i++)
        {
            _labels.Add(labelPrefab.Instantiate(innerContainer).Require<DamageLabel>());
            _labels[i].Active = false;
        }
    }
}
