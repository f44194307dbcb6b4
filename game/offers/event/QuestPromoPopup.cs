namespace _devEvents.Quests.Scripts;

/// <summary>Marks a popup that advertises the quests.</summary>
public sealed class QuestPromoPopup : Component;
