using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Friends;
using Zorvex.Game.Ui;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Game.Screens.Friends;

/// <summary>One friend that the won run can be sent to, by the row's button or by the row itself.</summary>
public sealed class ChallengeFriendListElementUI : OSVElement
{
    public Image bg = null!;
    public Label playerName = null!;
    public GenericButton challengeButton = null!;
    public Label challengeStateText = null!;
    public Color evenNumberBgColor = Color.White;
    public Color oddNumberBgColor = Color.Black;

    private ElementData _data = null!;

    public override void SetContent(int index, object? data)
    {
        base.SetContent(index, data);
        _data = (ElementData)data!;
        playerName.Text = RichText.Escape(_data.FriendData.Profile.Name);
        challengeButton.Node.IsActive = _data.State == ChallengeSendState.NotSent;
        challengeStateText.Node.IsActive = _data.State != ChallengeSendState.NotSent;
        challengeStateText.Text = StateText(_data);
        bg.Color = int.IsOddInteger(index) ? oddNumberBgColor : evenNumberBgColor;
    }

    public override void OnClick()
    {
        base.OnClick();
        if (_data.State == ChallengeSendState.NotSent)
            FriendListManager.Instance.ChallengeFriend(_data.Id);
    }

    protected override void Created()
    {
        base.Created();
        challengeButton.AddListener(OnClick);
    }

    private static string StateText(ElementData data)
    {
        string count = data.SentCount >= data.MaxCount ? $"{data.SentCount}/{data.MaxCount}" : "";
        string state =
            data.State == ChallengeSendState.Sending ? "Sending..." : "Sent " + Helpers.GetIconString(IconNames.Check);
        return $"{count} {state}";
    }

    /// <param name="SentCount">The player's open challenges to this friend.</param>
    public sealed record ElementData(Friend FriendData, ChallengeSendState State, int SentCount, int MaxCount)
    {
        public string Id => FriendData.ID;
    }
}
