namespace Halvorn.Content;

/// <summary>
/// The endless ground round a level. It is only the picture's background colour, since a plane under the floors would
/// cost software rendering a tenth of its frame.
/// </summary>
internal sealed class OpenGround(Color color) : Component
{
    private Camera? _camera;
    private Color _former;

    protected override void OnStart()
    {
        _camera = Camera.Main;
        if (_camera is not null)
        {
            (_former, _camera.Background) = (_camera.Background, color);
        }
    }

    protected override void OnDestroy() => _camera?.Background = _former;
}
