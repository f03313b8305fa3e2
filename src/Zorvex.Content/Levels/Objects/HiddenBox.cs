using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Course;

namespace Zorvex.Content.Levels.Objects;

/// <summary>A box of coins off the fast line. Saves count a level's boxes in written order, so add new ones last.</summary>
[LevelKind("secret")]
public sealed class HiddenBox : LevelObject
{
    public override Node Build(Placing here, LevelSite level) =>
        Every is null
            ? CourseMarks.MoneyBox(level.File.AllObjects.OfType<HiddenBox>().TakeWhile(box => box != this).Count())
            : throw Refuse("each secret takes a line of its own");
}
