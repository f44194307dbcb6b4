namespace Halvorn;

/// <summary>Something that happens on a visit to the lobby only if no tutorial starts.</summary>
public interface ITutorialAction
{
    void DoPostAction();
}
