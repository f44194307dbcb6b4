namespace Halvorn;

/// <summary>A controller of the <see cref="Menu"/>, with the view that it builds at start-up and keeps for the run.</summary>
public abstract class ScreenController<TView> : IController, ISystem where TView : UIElement
{
    [Inject]
    public Game Game { get; set; }

    public TView View { get; private set; }

    public abstract void Show();

    public abstract void Hide();

    public virtual void AddedToEngine()
    {
        KilnInject.Injector!.Inject(GetType(), this);
        var name = typeof(TView).Name;
        View = ObjectFactory.Create<TView>($"UI/{name}/{name}", Game.UiRoot.Transform)!;
        PlaceView();
    }

    public virtual void RemovedFromEngine() => View.Owner.Destroy();

    /// <summary>Stretches the new view a little past every edge of the screen, and hides it.</summary>
    protected virtual void PlaceView()
    {
        View.SetAnchor(Game.UiRoot.Owner, -10, 10, 10, -10);
        View.Active = false;
    }
}
