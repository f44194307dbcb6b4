/*
 * Lets owners drive a health bar through the index that RequestBar returns, while the view keeps
 * the bars and reuses them. An owner requests a bar, updates it as health and position change, and
 * releases it at the end.
 */
namespace Halvorn;

/// <summary>Leases health bars by index. An index that is no bar's is ignored.</summary>
public sealed class HealthBarController : ScreenController<HealthBarView>
{
    private const float FadeSeconds = 0.25f;

    public override void Show() => View.FadeIn(FadeSeconds);

    public override void Hide() => View.FadeOut(FadeSeconds);

    public int RequestBar(HealthBarKind aKind) => View.RequestBar(aKind);

    /// <summary>
    /// Frees the bar for the next request, so the old index must not be used again: it may soon be
    /// another owner's bar.
    /// </summary>
    public void ReleaseBar(int aIndex) => View.BarAt(aIndex)?.Active = false;

    public void ReleaseAllBars() => View.ReleaseAllBars();

    public void ShowBar(int aIndex) => View.BarAt(aIndex)?.IsShown = true;

    public void HideBar(int aIndex) => View.BarAt(aIndex)?.IsShown = false;

    public void SetHealthValue(int aBarIndex, float aValue) => View.BarAt(aBarIndex)?.SetHealthValue(aValue);

    public void SetPosition(int aBarIndex, Vector3 aPosition) => View.BarAt(aBarIndex)?.Widget.Position = aPosition;

    public void SetPositionWorld(int aBarIndex, Vector3 aWorldPosition) =>
        SetPosition(aBarIndex, UiRoot.FromWorld(aWorldPosition));

    /// <summary>A hidden bar shows itself when its fraction changes.</summary>
    public void UpdateBar(int aBarIndex, float aValue, Vector3 aPosition)
    {
        SetPosition(aBarIndex, aPosition);
        // Setting Value restarts the trail, so an equal value is skipped. A new bar stays hidden
        // at 1 and appears at 0.8.
        if (View.BarAt(aBarIndex) is { } bar && bar.Value != aValue)
        {
            (bar.IsShown, bar.Value) = (true, aValue);
        }
    }

    public void UpdateBarWorld(int aBarIndex, float aValue, Vector3 aWorldPosition) =>
        UpdateBar(aBarIndex, aValue, UiRoot.FromWorld(aWorldPosition));
}
