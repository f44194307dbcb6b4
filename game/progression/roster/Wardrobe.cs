namespace Halvorn;

/// <summary>What one character owns, wears and has not looked at yet.</summary>
public static class Wardrobe
{
    // The stored ownership flag is inverted.
    private const int Owned = 0;
    private const int NotOwned = 1;

    extension(ScriptablePlayer aPlayer)
    {
        public bool Owns(ScriptableUnlock aPart) =>
            Preferences.GetInt(aPlayer.OwnershipKey(aPart.unlockName), NotOwned) != NotOwned;

        public void SetOwned(ScriptableUnlock aPart, bool aIsOwned) =>
            Preferences.SetInt(aPlayer.OwnershipKey(aPart.unlockName), aIsOwned ? Owned : NotOwned);

        public bool IsNew(ScriptableUnlock aPart) => Preferences.GetInt(aPlayer.NewMarkKey(aPart.unlockName)) == 1;

        public void ClearNewMark(ScriptableUnlock aPart) => Preferences.SetInt(aPlayer.NewMarkKey(aPart.unlockName), 0);

        /// <summary>The name of the variant that is worn in a slot; null for a kind that is no slot.</summary>
        public string? Worn(UnlockKind aKind) => aKind switch
        {
            UnlockKind.Head => aPlayer.head,
            UnlockKind.Torso => aPlayer.torso,
            UnlockKind.Legs => aPlayer.legs,
            UnlockKind.Arms => aPlayer.arms,
            _ => null,
        };
    }
}
