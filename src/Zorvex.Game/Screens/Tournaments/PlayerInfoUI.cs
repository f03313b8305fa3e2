using Zorvex.Engine.Animation;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Online.Profiles;

namespace Zorvex.Game.Screens.Tournaments;

/// <summary>One slot of the bracket: a rider who joins after a short wait, and the cross of one who lost.</summary>
public sealed class PlayerInfoUI : Component
{
    public const int NameLength = 12;

    public Label PlayerName = null!;
    public Image FlagImage = null!;
    public TextureView HelmetImage = null!;
    public TextureView BodyImage = null!;
    public Node DisabledGO = null!;
    public Node GameLostGO = null!;
    public Node WaitingForPlayer = null!;
    public Animator OwnAnimator = null!;
    public Animator CrossAnimator = null!;

    /// <summary>The two slots of the round before that feed this one; none in the first round.</summary>
    public List<PlayerInfoUI> LowerBracketPlayerInfos = [];

    /// <summary>Who this slot races in its round; set on the player's slot of each round.</summary>
    public PlayerInfoUI? OpponentInfo;

    public bool isPlayer;
    public PlayerProfileSimple? ownProfile;

    // A tween, not a routine: the joining goes on while the bracket is out of sight.
    private Tween? _joining;

    public void SetPlayerToWaitState() => ShowWaiting(true);

    public void DisablePlayerUI()
    {
        DisabledGO.IsActive = true;
        FlagImage.Node.IsActive = false;
    }

    public void EnablePlayerUI() => DisabledGO.IsActive = false;

    public void SetPlayerAsLost(bool lost)
    {
        GameLostGO.IsActive = lost;
        if (lost)
            CrossAnimator.SetTrigger("Appear");
    }

    public void SetProfile(PlayerProfileSimple? profile)
    {
        ownProfile = profile;
        SetUIAccordingToCurrentProfile();
    }

    public void SetPlayerProfileFromWinner(PlayerInfoUI winner) => SetProfile(winner.ownProfile);

    /// <summary>Shows the slot as waiting, and lets its rider in after this many real seconds.</summary>
    public void SetPlayerUI(float timeToJoin)
    {
        ShowWaiting(true);
        FlagImage.Node.IsActive = false;
        _joining?.Cancel();
        _joining = Tween.Delay(timeToJoin, Join).InRealTime();
    }

    public void SetLowerBracketPlayerInfos()
    {
        if (LowerBracketPlayerInfos is not [var first, var second, ..])
            return;

        bool firstLoses = !isPlayer && Dice.Looks.Next(0, 2) == 0;
        var (loser, winner) = firstLoses ? (first, second) : (second, first);
        loser.SetPlayerAsLost(true);
        SetPlayerProfileFromWinner(winner);
    }

    public void SetUIAccordingToCurrentProfile()
    {
        if (ownProfile is not { } profile)
            return;

        if (ItemDataManager.InstanceOrNull is { } items && profile.Items is { Length: >= 2 } worn)
        {
            var unknown = items.ItemDataAllSO.UnknownItem;
            items
                .GetItemDataWithIdForSlot(worn[0], ItemEquipmentSlot.Head)
                .SetItemTextureToRawImage(HelmetImage, unknown);
            items
                .GetItemDataWithIdForSlot(worn[1], ItemEquipmentSlot.Torso)
                .SetItemTextureToRawImage(BodyImage, unknown);
        }
        string name = profile.Name ?? "";
        PlayerName.Text = name.Length > NameLength ? name[..NameLength] : name;
        FlagImage.Sprite = GameData.Instance.GetFlagSprite(profile.Flag);
    }

    private void ShowWaiting(bool waiting)
    {
        DisabledGO.IsActive = waiting;
        WaitingForPlayer.IsActive = waiting;
    }

    private void Join()
    {
        _joining = null;
        ShowWaiting(false);
        SetLowerBracketPlayerInfos();
        FlagImage.Node.IsActive = true;
        TournamentScreenUI.Instance.AdjustWaitingForPlayersIndexAtStartOfTournament(false);
        OwnAnimator.SetTrigger("Appear");
    }
}
