/*
 * Lists the flags from GameData in cells that call back here: Highlight only previews a flag,
 * while OnFlagPressed stores its code and raises FlagChanged. Closing through CloseFromContent, as
 * the button does, stores the flag that was last highlighted.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>The popup with every flag. A click stores one at once; one that is only highlighted waits for the button.</summary>
public sealed class ChangeFlagContentUI : BaseCustomContent
{
    public Template cellTemplate = null!;
    public OSVLayoutModule layoutModule = null!;
    public Image currentFlag = null!;
    public GenericButton okButton = null!;

    private OSVEngine? _osv;
    /// <summary>
    /// Null until a flag has been highlighted or clicked, in which case closing stores nothing.
    /// </summary>
    private Sprite? _highlighted;

    public event Action<Sprite>? FlagChanged;

    public void Highlight(Sprite flag) => currentFlag.Sprite = _highlighted = flag;

    /// <param name="flag">Its name is the country's code.</param>
    public void OnFlagPressed(Sprite flag)
    {
        LocalDataManager.Instance.CountryCode = flag.Name;
        Highlight(flag);
        FlagChanged?.Invoke(flag);
    }

    /// <summary>
    /// A clicked flag is highlighted too, so closing stores the same code again and raises
    /// FlagChanged once more.
    /// </summary>
    public override void CloseFromContent()
    {
        base.CloseFromContent();
        if (_highlighted is not null)
            OnFlagPressed(_highlighted);
    }

    protected override void Created() => okButton.AddListener(CloseFromContent);

    protected override void Activated()
    {
        var flags = GameData.Instance.GetFlags();
        this.Rebuild(
            ref _osv,
            layoutModule,
            flags.Length,
            cellTemplate,
            index => new ChangeFlagElementUI.Data(flags[index], this)
        );
        currentFlag.Sprite = GameData.Instance.GetFlagSprite(BackendManager.CountryCode);
    }

    /// <summary>
    /// The list is first built in Activated, so there may be none to dispose of.
    /// </summary>
    protected override void Destroyed() => _osv?.Dispose();
}
