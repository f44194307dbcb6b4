namespace Kilnworks.Fsm;

/// <summary>The states of a machine and the transitions allowed between them.</summary>
public sealed class KilnFsmPreset : DataAsset
{
    public List<StateItem> states = [];
    public List<TransitionItem> transitions = [];

    /// <summary>For the states' own use; the agent does not read them.</summary>
    public List<PropItem> properties = [];

    public sealed class StateItem
    {
        public string name = "";

        /// <summary>It must carry a <see cref="KilnFsmState"/>.</summary>
        public Template prefab;

        /// <summary>The state's place in a drawing of the machine.</summary>
        public Vector2 position;

        public bool isDefault;
    }

    public sealed class TransitionItem
    {
        public int fromStateIndex;
        public int toStateIndex;
    }

    public sealed class PropItem
    {
        public string name = "";
        public PropKind kind;
        public bool boolValue;
        public int intValue;
        public float floatValue;
    }
}
