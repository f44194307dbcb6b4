/*
 * Names what a rewarded ad earned, and how much.
 */
namespace Halvorn.Platform.Sdk;

public readonly record struct AdReward(string Label, int Amount);
