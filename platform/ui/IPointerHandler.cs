namespace Halvorn.Platform;

/// <summary>A component beside a widget that takes input. Drags and the release go to the widget that was pressed.</summary>
public interface IPointerHandler
{
    void OnHover(bool isOver) { }

    /// <summary>The release arrives even if the widget has been hidden since the press.</summary>
    void OnPress(bool isDown, Touch touch) { }

    void OnDrag(Touch touch) { }

    /// <summary>Follows a release over the pressed widget, unless the touch has scrolled something.</summary>
    void OnClick() { }

    /// <summary>Goes to the widget under the mouse and to those above it in the hierarchy.</summary>
    void OnWheel(float notches) { }
}
