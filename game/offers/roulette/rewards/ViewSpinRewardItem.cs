/// <summary>How a reward looks: its sprite, and its amount if it has one.</summary>
public sealed record ViewSpinRewardItem(string Count, string Sprite);
