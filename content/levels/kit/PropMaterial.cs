namespace Halvorn.Content;

/// <summary>What a prop is made of, which decides the shape of its shards and the sound of its breaking.</summary>
public enum PropMaterial
{
    Wood,
    Metal,
    Glass,
    Wall,
    Soft,
}
