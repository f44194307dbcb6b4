/*
 * Passes hits on to the view's pool of labels, and needs no outside call to Show, since it shows
 * itself when added to the engine.
 */
namespace Halvorn;

/// <summary>The numbers that pop up over whoever is hit.</summary>
public sealed class DamageLabelsController : ScreenController<DamageLabelsView>
{
    public override void Show() => View.Active = true;

    public override void Hide() => View.Active = false;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        Show();
    }

    public void ShowLabel(Vector3 aWorldPosition, float aDamageValue) => View.ShowLabel(aWorldPosition, aDamageValue);
}
