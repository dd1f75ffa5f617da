using System.Collections;
using DressDuel.Engine.Routines;
using DressDuel.Game.Ads;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

// Rewarded videos. What a video pays is fixed when the player asks for it and kept by the show
// that puts it up, so taps made while it plays, or in the second between its close and its
// payout, change nothing of what it pays; and every ask is answered, by a video or by the
// not-available notice with a line in the log.
public abstract partial class ContestMode
{
    public const int FreeCoinsReward = 2000;

    /// <summary>The ad manager whose reward notifications this contest listens to while it is enabled.</summary>
    private MyAdsManager? _rewardSource;

    /// <summary>What each rewarded video asked for in this contest pays, by the show that puts it up.</summary>
    private readonly Dictionary<AdShow, RewardRequest> _asked = [];

    protected override void OnEnabled() => StartRoutine(SubscribeToRewards());

    protected override void OnDisabled()
    {
        if (_rewardSource is not null)
        {
            _rewardSource.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;
            _rewardSource.onRewardedVideoAdFailedEvent -= OnRewardedVideoFailed;
        }

        _rewardSource = null;
    }

    /// <summary>Listens to the ad manager's rewards, at once or as soon as a manager appears.</summary>
    private IEnumerator SubscribeToRewards()
    {
        if (MyAdsManager.In(Runtime) is null)
            yield return Wait.Until(() => MyAdsManager.In(Runtime) is not null);
        _rewardSource = MyAdsManager.In(Runtime)!;
        _rewardSource.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;
        _rewardSource.onRewardedVideoAdFailedEvent += OnRewardedVideoFailed;
    }

    /// <summary>Asks for a video paying what <see cref="rewardType"/> and the selected item say now.</summary>
    public void CheckVideoStatus() => AskVideo(new RewardRequest(rewardType, selectedItem, selectedIndex));

    public void GetRewardedCoins()
    {
        rewardType = RewardType.Coins;
        CheckVideoStatus();
    }

    private void AskVideo(RewardRequest request)
    {
        var ads = MyAdsManager.In(Runtime);
        if (ads?.ShowUnderWay is { } coming && _asked.ContainsKey(coming))
        {
            Runtime.Log.Info($"Rewarded video asked for again while the one for {Describe(_asked[coming])} is on its way; it pays that");
            return;
        }

        if (ads is null || !ads.IsRewardedAvailable())
        {
            NotAvailable(request, ads is null ? "no ad manager" : "no network has one ready");
            return;
        }

        if (ads.AskRewardedVideo() is not { } show)
        {
            NotAvailable(request, ads.ShowUnderWay is { } other ? $"the {other} is on its way" : "no network of the rewarded order had one ready");
            return;
        }

        // A video closed before its end pays nothing; what it was asked for is forgotten.
        foreach (var ended in _asked.Keys.Where(s => s.Ended && !s.Earned).ToList())
            _asked.Remove(ended);
        _asked[show] = request;
    }

    private void NotAvailable(RewardRequest request, string why)
    {
        Runtime.Log.Info($"Rewarded video for {Describe(request)} not available: {why}");
        UI.notAvailablePanel!.SetActive(true);
    }

    /// <summary>A video this contest asked for could not be shown after all: the notice answers the tap (the ad manager has logged why).</summary>
    private void OnRewardedVideoFailed(AdShow show)
    {
        if (_asked.Remove(show))
            UI.notAvailablePanel!.SetActive(true);
    }

    /// <summary>A rewarded video was watched to the end: pay what it was asked for.</summary>
    public void OnRewardedVideoComplete()
    {
        if (canShowInterstitial)
        {
            canShowInterstitial = false;
            StartRoutine(AdDelay(2));
        }

        if (_rewardSource?.PayingFor is { } show && _asked.Remove(show, out var request))
            Pay(request);
        else
            Runtime.Log.Info("A rewarded video that this contest did not ask for has finished; nothing is paid");
        GetItemsInfo();
        rewardType = RewardType.none;
        purchaseSfx?.Play();
    }

    private void Pay(RewardRequest request)
    {
        switch (request.Kind)
        {
            case RewardType.DoubleReward:
                CoinBalance.Add(Game.Save, playerScore * CoinsPerPoint);
                Game.SaveFile.Save();
                break;
            case RewardType.Coins:
                CoinBalance.Add(Game.Save, FreeCoinsReward);
                ShowBalance();
                Game.SaveFile.Save();
                break;
            case RewardType.SelectionItem:
                UnlockVideoItem(request.Category, request.Index);
                break;
        }
    }

    /// <summary>
    /// The item a video was asked for is unlocked and saved, and put on as a tap would, unless the
    /// outfit has gone to the judges (its points are being counted).
    /// </summary>
    private void UnlockVideoItem(SelectedItem category, int index)
    {
        if (IsIn(category, index))
        {
            tempItem = Slot(category).Items[index];
            tempItem.isLocked = false;
        }

        Unlock(category, index);
        if (!_submitted && IsUnlocked(category, index))
            PutOnAsTapped(category, index);
    }

    private static string Describe(RewardRequest request) => request.Kind == RewardType.SelectionItem
        ? $"{request.Category} item {request.Index}"
        : request.Kind.ToString();
}
