/*
 * Holds a reward count that StageController zeroes when a level starts.
 */
namespace Halvorn;

public sealed class RoundData
{
    public int rewardCount;

    public void Reset() => rewardCount = 0;
}
