namespace Halvorn;

/// <summary>Locks or unlocks every skin, the chosen ones included.</summary>
[ListedAs("Cheats/Skins")]
public sealed class SkinCheat : ConsoleCommand
{
    public bool isUnlocked;

    public override void Execute()
    {
        foreach (var skin in Service.Of<SkinService>().skinLibrary.skins)
        {
            var record = SkinLoader.ReadSkinData(skin.Name);
            record.IsLocked = !isUnlocked;
            SkinLoader.WriteSkinData(record);
        }
    }
}
