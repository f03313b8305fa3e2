/*
 * Lays out the body of the popup that shows won items: a picture on a sunburst stage, a line of
 * text, and the buttons OK and Equip. Build writes the picture, the rotation target and both
 * buttons into a WorldImageContent, which goes into the tree with them.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Previews;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Popups;

/// <summary>The popup that shows won rider items on the rider, to be worn at once or later.</summary>
internal static class RewardPreviewLayout
{
    public static Node Build()
    {
        var content = new WorldImageContent();
        var stage = Layer(Sunburst(Palette.Yellow).Size(620, 620), Photo().Into(out content.worldImage))
            .On(Surfaces.Card, Palette.Sunken)
            .Grow();
        // Uses the whole stage and not just the photo, so it has to wait until the stage is built.
        content.rotationTarget = UiRect.Of(stage);
        return Column(
            Gap,
            content,
            stage,
            Paragraph("They are yours to keep. Put them on now?", 32).Tint(Palette.Muted),
            Row(
                    ActionButton("OK", key: InputType.decline).Into(out content.okButton),
                    ActionButton("Equip", GenericButtonType.HighlightAnimated, InputType.accept)
                        .Into(out content.equipButton)
                )
                .Height(ButtonHeight)
        );
    }
}
