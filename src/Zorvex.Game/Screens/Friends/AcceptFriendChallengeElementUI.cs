using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Friends;

/// <summary>One received challenge. Only one on a level that this game lacks can be dismissed.</summary>
public sealed class AcceptFriendChallengeElementUI : Component
{
    public Label levelNumber = null!;
    public Label levelName = null!;
    public Button acceptButton = null!;
    public GenericButton acceptButtonGeneric = null!;
    public GenericButton dismissButton = null!;
    public Image backgroundImage = null!;
    public Image levelThemeImage = null!;
    public LevelThemeSO levelThemeSO = null!;

    public ElementData Data { get; private set; } = null!;

    public void SetData(ElementData data)
    {
        Data = data;
        var level = ChallengeLevel.Of(data.LevelID);
        (levelNumber.Text, levelName.Text) = (level.Code, level.Name);
        level.Paint(levelThemeSO, backgroundImage, levelThemeImage);
        dismissButton.Node.IsActive = !level.IsKnown;
    }

    protected override void Created()
    {
        acceptButton.Clicked += acceptButtonGeneric.OnClicked;
        acceptButtonGeneric.AddListener(() => Data.Accept(Data.ChallengeID));
        dismissButton.AddListener(() => Data.Dismiss(Data.ChallengeID));
    }

    public sealed record ElementData(int LevelID, Action<string> Accept, Action<string> Dismiss, string ChallengeID);
}
