namespace Halvorn;

/// <summary>The way in to one screen.</summary>
public interface IController
{
    void Show();

    void Hide();
}
