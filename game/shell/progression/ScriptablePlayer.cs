namespace Halvorn;

/// <summary>One character: its looks, what it wears, and the stat levels that all characters share. The setters store.</summary>
public class ScriptablePlayer : DataAsset
{
    public const string StatSpd = "SPD";
    public const string StatHp = "HP";
    public const string StatConeAngle = "CONEANGLE";
    public const string StatStrength = "STR";

    /// <summary>The body parts that every character begins with.</summary>
    public const string BareParts = "WornOrmund";

    private static readonly UnlockKind[] Slots = [UnlockKind.Head, UnlockKind.Arms, UnlockKind.Torso, UnlockKind.Legs];

    /// <summary>Keeps the authored body parts instead of loading the stored ones.</summary>
    public bool DebugOverride;

    public int charIndex;
    public string playerName = "";
    public int playerLevel;
    public string defaultSkin = BareParts;
    public string head = BareParts;
    public string torso = BareParts;
    public string arms = BareParts;
    public string legs = BareParts;
    public int str;
    public int hp;
    public int speed;
    public int coneAngle;
    public Template playerPrefab;
    public Template playerIntroPrefab;
    public float previewScale = 256f;
    public string characterName = "";

    /// <summary>The sprite of the skill's icon.</summary>
    public string skillStringName = "";

    public string skillName = "";
    public string skillInfo = "";

    public string Head { get => head; set => SetBodyPart(UnlockKind.Head, value); }
    public string Torso { get => torso; set => SetBodyPart(UnlockKind.Torso, value); }
    public string Arms { get => arms; set => SetBodyPart(UnlockKind.Arms, value); }
    public string Legs { get => legs; set => SetBodyPart(UnlockKind.Legs, value); }
    public int Str { get => str; set => Preferences.SetInt(StatStrength, str = value); }
    public int HP { get => hp; set => Preferences.SetInt(StatHp, hp = value); }
    public int Spd { get => speed; set => Preferences.SetInt(StatSpd, speed = value); }
    public int ConeAngle { get => coneAngle; set => Preferences.SetInt(StatConeAngle, coneAngle = value); }

    public void InitializeData()
    {
        foreach (var kind in DebugOverride ? [] : Slots)
        {
            SetBodyPart(kind, Preferences.GetString(PartKey(kind), defaultSkin));
        }

        (Str, HP) = (StoredLevel(StatStrength), StoredLevel(StatHp));
        (Spd, ConeAngle) = (StoredLevel(StatSpd), StoredLevel(StatConeAngle));
    }

    public void SetBodyPart(UnlockKind aKind, string aPartName)
    {
        if (Slots.Contains(aKind))
        {
            SetBodyPartNoOverride(aKind, aPartName);
            Preferences.SetString(PartKey(aKind), aPartName);
        }
    }

    /// <summary>Puts a part on without storing that.</summary>
    public void SetBodyPartNoOverride(UnlockKind aKind, string aPartName)
    {
        switch (aKind)
        {
            case UnlockKind.Head: head = aPartName; break;
            case UnlockKind.Torso: torso = aPartName; break;
            case UnlockKind.Legs: legs = aPartName; break;
            case UnlockKind.Arms: arms = aPartName; break;
        }
    }

    public void SetCharIndex(int aIndex) => charIndex = aIndex;

    /// <summary>The key that holds 0 once this character owns the item.</summary>
    public string OwnershipKey(string aUnlockName) => $"{charIndex}{aUnlockName}";

    /// <summary>The key that holds 1 while the item is marked as new.</summary>
    public string NewMarkKey(string aUnlockName) => OwnershipKey(aUnlockName) + "_isNew";

    private static int StoredLevel(string aKey) => Math.Max(1, Preferences.GetInt(aKey, 1));

    private string PartKey(UnlockKind aKind) => $"{charIndex}{aKind}";
}
