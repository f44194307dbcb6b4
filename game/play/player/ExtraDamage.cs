namespace Halvorn;

/// <summary>A flat bonus to every blow of the character that carries it.</summary>
public sealed class ExtraDamage : Component
{
    public float value = 5000f;
}
