namespace Halvorn;

/// <summary>A flat bonus to the health of the object that carries it.</summary>
public sealed class ExtraHP : Component
{
    public float value = 1000f;
}
