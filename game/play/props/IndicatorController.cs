namespace Halvorn;

/// <summary>The two marks over a hiding spot.</summary>
public sealed class IndicatorController : Component
{
    /// <summary>Tells the hunter that someone is inside.</summary>
    public Transform sign;

    /// <summary>Tells the crewmate that the spot is taken.</summary>
    public Transform noRoom;

    public void ToggleNoRoom(bool aToggle) => noRoom.Owner.Active = aToggle;

    public void ToggleSign(bool aToggle) => sign.Owner.Active = aToggle && !CrewmateGameplayManager.Required.IsCrewmateGameplay;

    protected override void OnStart()
    {
        ToggleNoRoom(false);
        ToggleSign(false);
    }
}
