/*
 * Pairs a prop with its Shatter so that DestructablePropSystem can step both.
 */
namespace Halvorn;

public sealed class DestructablePropNode : KilnNode
{
    public DestructableProp DestructableProp { get; set; }
    public Shatter Shatter { get; set; }
}
