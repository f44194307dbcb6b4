/// <summary>The items that the roulette gives away: the event's four body parts, and the companion.</summary>
public enum PresenteditemType
{
    Head,
    Torso,
    Arms,
    Legs,
    Monkey,
}
