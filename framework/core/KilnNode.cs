namespace Kilnworks;

/// <summary>
/// One entity as a system sees it. Each public property names a component that the entity must carry, and is filled
/// with it; no two may have the same type.
/// </summary>
public class KilnNode
{
    public KilnEntity Entity { get; set; }
}

public class KilnNode<T1> : KilnNode
{
    public T1 Component1 { get; set; }
}

public class KilnNode<T1, T2> : KilnNode<T1>
{
    public T2 Component2 { get; set; }
}

public class KilnNode<T1, T2, T3> : KilnNode<T1, T2>
{
    public T3 Component3 { get; set; }
}

public class KilnNode<T1, T2, T3, T4> : KilnNode<T1, T2, T3>
{
    public T4 Component4 { get; set; }
}

public class KilnNode<T1, T2, T3, T4, T5> : KilnNode<T1, T2, T3, T4>
{
    public T5 Component5 { get; set; }
}

public class KilnNode<T1, T2, T3, T4, T5, T6> : KilnNode<T1, T2, T3, T4, T5>
{
    public T6 Component6 { get; set; }
}
