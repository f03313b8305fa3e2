using Zorvex.Game.Online.Friends;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Game.Screens.Friends;

/// <summary>The popup that lists every challenge the player is part of, open or finished.</summary>
public sealed class FriendlyChallengeHistoryContentUI : BaseCustomContent
{
    public OSVLayoutModule layoutModule = null!;
    public Template rowTemplate = null!;

    private OSVEngine? _osv;
    private int _openedElementIndex;

    public void SetData(List<FriendlyChallenge>? challenges)
    {
        // When the last friend removes the player, the history outlives the friends in it.
        var rows = (
            from challenge in challenges ?? []
            join friend in FriendListManager.Instance.Friends on challenge.FriendId equals friend.ID
            select new FriendlyChallengeHistoryElementUI.Data(challenge, friend, this)
        ).ToList();
        this.Rebuild(ref _osv, layoutModule, rows.Count, rowTemplate, index => rows[index]);
    }

    public void OnElementClicked(int index) => _openedElementIndex = index;

    public override void OnShowAnimationComplete() => _osv?.JumpToIndex(_openedElementIndex);

    protected override void Destroyed() => _osv?.Dispose();
}
