namespace Halvorn.Platform;

public enum PathStatus
{
    None,
    Complete,

    /// <summary>The destination is cut off; the path ends as near to it as one can get.</summary>
    Partial,
}
