/*
 * Counts the interstitials and rewarded videos opened since this component's first update, and
 * logs each finding once. That first update subscribes to the ads and raises the saved run number;
 * afterwards each opened ad leads to Check. The ad counts are not saved.
 */
using Halvorn;

namespace _Scripts;

/// <summary>Counts the runs, and logs when the ads of one run make the player an engaged or a good user.</summary>
public sealed class GoodUserObserver : Component
{
    public int engagedUserInterCount = 5;
    public int goodUserRwCount = 3;
    public int goodUserInterCount = 4;
    public int runNumberLimit = 1;

    private int _interCount;
    private int _rwCount;
    private bool _engagedSend;
    private bool _goodUserSend;
    private bool _canCheckGoodUser;
    private bool _inited;

    protected override void OnUpdate()
    {
        if (_inited)
        {
            return;
        }

        _inited = true;
        AdWrapper.Interstitial.EventOpened += WatchInter;
        AdWrapper.Rewarded.EventOpened += WatchRw;
        var saveBox = SaveBoxLoader.Load();
        saveBox.runNumber++;
        // Compared after the increment: with a limit of 1, run 1 can still qualify as a good user
        // and run 2 cannot.
        _canCheckGoodUser = runNumberLimit >= saveBox.runNumber;
        SaveBoxLoader.Write(saveBox);
    }

    private void WatchInter()
    {
        _interCount++;
        Check();
    }

    private void WatchRw()
    {
        _rwCount++;
        Check();
    }

    private void Check()
    {
        // With the default limits this needs 4 interstitials and 3 rewarded videos. The engaged
        // check below needs 5 interstitials and ignores the run number.
        if (_canCheckGoodUser && !_goodUserSend && _interCount >= goodUserInterCount && _rwCount >= goodUserRwCount)
        {
            _goodUserSend = true;
            A.Verbose("Good User had been send.", this);
        }

        if (!_engagedSend && _interCount >= engagedUserInterCount)
        {
            _engagedSend = true;
            A.Verbose("Engaged User had been send.", this);
        }
    }
}
