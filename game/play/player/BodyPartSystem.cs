namespace Halvorn;

/// <summary>Shows on a model the head, torso, arms and legs that a character's record names.</summary>
public sealed class BodyPartSystem : Component
{
    public ScriptablePlayer playerData;
    public Transform[] HeadHolders;
    public Transform[] TorsoHolders;
    public Transform[] ArmHolders;
    public Transform[] LegHolders;

    /// <summary>Of the holders' children that have a renderer, leaves only those of that name active.</summary>
    public static void SelectItem(Transform[] aTargetHolder, string aTargetPartName)
    {
        foreach (var variant in aTargetHolder.SelectMany(aHolder => aHolder.Children))
        {
            if (variant.Get<Renderer>() is not null)
            {
                variant.Owner.Active = variant.Name == aTargetPartName;
            }
        }
    }

    public void InitializeBodyParts() => InitializeBodyParts(playerData);

    public void InitializeBodyParts(ScriptablePlayer aPlayerData)
    {
        SelectItem(HeadHolders, aPlayerData.head);
        SelectItem(TorsoHolders, aPlayerData.torso);
        SelectItem(ArmHolders, aPlayerData.arms);
        SelectItem(LegHolders, aPlayerData.legs);
    }

    protected override void OnStart()
    {
        ProgressionManager.Required.InitializePlayerData();
        InitializeBodyParts();
    }
}
