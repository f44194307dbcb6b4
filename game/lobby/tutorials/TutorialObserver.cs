namespace Halvorn;

/// <summary>Starts the first of its child tutorials that is due, once per visit to the lobby.</summary>
public sealed class TutorialObserver : Component
{
    private List<ITutorial> _tutorial = [];

    public T? GetTutorial<T>() where T : class => _tutorial.Find(aTutorial => aTutorial is T) as T;

    protected override void OnStart()
    {
        _tutorial = GetAllInChildren<ITutorial>();
        Log.Info($"TUTS = {_tutorial.Count}");
        if (!_tutorial.Exists(aTutorial => aTutorial.TryStartTutorial()))
        {
            GetAllInChildren<ITutorialAction>().ForEach(aAction => aAction.DoPostAction());
        }
    }
}
