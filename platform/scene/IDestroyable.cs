namespace Halvorn.Platform;

/// <summary>Something that dies with a scene object. References to it stay valid, and can be asked.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
