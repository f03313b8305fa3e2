using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Ui;
using static Zorvex.Game.Core.Controls.InputManager;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Game.Screens.Friends;

/// <summary>One friend in the list. A click on the row itself opens their profile.</summary>
public sealed class FriendListElementUI : OSVElement
{
    /// <summary>The list has two columns, and its lines alternate in colour.</summary>
    private const int RowsPerLine = 2;

    public Image bg = null!;
    public Label playerName = null!;
    public Image playerFlag = null!;
    public List<Button> showProfileButtons = [];
    public GenericButton acceptChallengeButton = null!;
    public GenericButton challengeFriendButton = null!;
    public Color evenNumberBgColor = Color.White;
    public Color oddNumberBgColor = Color.Black;

    public ElementData Data { get; private set; } = null!;

    public override void SetContent(int index, object? data)
    {
        base.SetContent(index, data);
        Data = (ElementData)data!;
        playerName.Text = RichText.Escape(Data.FriendData.Profile.Name);
        playerFlag.Sprite = GameData.Instance.GetFlagSprite(Data.FriendData.Profile.Flag);
        acceptChallengeButton.Node.IsActive = Data.ShowAcceptChallengeButton;
        acceptChallengeButton.SetKey(Data.RacesOnEnter ? InputType.accept : InputType.none);
        challengeFriendButton.Node.IsActive = Data.ShowChallengeButton;
        bg.Color = int.IsOddInteger(index / RowsPerLine) ? oddNumberBgColor : evenNumberBgColor;
    }

    protected override void Created()
    {
        base.Created();
        showProfileButtons.Add(Node.Require<Button>());
        foreach (var button in showProfileButtons)
            button.Clicked += ShowProfile;
        acceptChallengeButton.AddListener(() => Data.OnAcceptChallenge(Data.FriendData));
        challengeFriendButton.AddListener(() => Data.OnChallengeFriend(Data.FriendData));
    }

    private void ShowProfile()
    {
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        Data.OnShowProfile(Data.FriendData);
    }

    public sealed record ElementData(
        Friend FriendData,
        bool ShowAcceptChallengeButton,
        bool ShowChallengeButton,
        bool RacesOnEnter,
        Action<Friend> OnShowProfile,
        Action<Friend> OnAcceptChallenge,
        Action<Friend> OnChallengeFriend
    );
}
