namespace Halvorn.Content;

/// <summary>A straight line of cells.</summary>
/// <param name="Step">East or south.</param>
public readonly record struct Stretch(Vector3 Center, Cell Step, int Length)
{
    /// <summary>Turns a model that lies along x to lie along the line.</summary>
    public float Yaw => Step == Cell.East ? 180f : 90f;
}
