/*
 * Collects the stage's hiding spots when applied, then during play shakes the occupied ones once
 * per updatePeriod, while a callback drops destroyed spots from the list.
 */
namespace Halvorn;

/// <summary>Makes occupied hiding spots give themselves away.</summary>
public sealed class NoOneToHideBooster : Booster
{
    public float updatePeriod = 1f;

    private List<HideObject> _hideObjects = [];
    private float _timer;

    public override void ApplyBooster()
    {
        _hideObjects = StageController.Required.GetAllInChildren<HideObject>();
        _hideObjects.ForEach(aSpot => aSpot.onDestroyAction = OnHideObjectDestroyed);
    }

    public void HighlightHideObjects()
    {
        // Counts down, so that no spot is skipped if the current one leaves the list during its
        // shake.
        for (var i = _hideObjects.Count - 1; i >= 0; i--)
        {
            if (_hideObjects[i].HasEnemy)
            {
                _hideObjects[i].ForceShake();
            }
        }
    }

    public void OnHideObjectDestroyed(HideObject aHideObject) => _hideObjects.Remove(aHideObject);

    protected override void OnUpdate()
    {
        // Outside play the timer keeps its value and resumes from there.
        if (GameManager.Required.CheckState() != StateEnum.PlayState)
        {
            return;
        }

        _timer += Clock.Delta;
        if (_timer >= updatePeriod)
        {
            _timer = 0f;
            HighlightHideObjects();
        }
    }
}
