/*
 * Forces a win, a loss, a restart or a jump between checkpoints, using the methods that end or
 * respawn an ordinary run. Jumps move a cursor, _checkpointIndex, through a list rebuilt each
 * time, with the start at 0 and the posts after it.
 */
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Play;

public sealed partial class LevelController
{
    private const float HopelessTimeSeconds = 1000;

    private int _checkpointIndex;

    public void FreezePlayer() => PlayerBike?.FreezePlayer();

    public void ForceWinGame()
    {
        PlayerBike?.ForceReachGoal();
        SetGoalReached();
    }

    public void ForceLoseGame()
    {
        if (!IsVersusLevel)
        {
            SetPlayerDead();
            return;
        }

        PlayerBike?.ForceReachGoal();
        Ghost?.SetGoalReached();
        // Must come before SetGoalReached, which weighs GameTime against the rival's time: 1000 s
        // against 45 s is a defeat.
        GameTime = HopelessTimeSeconds;
        SetGoalReached();
    }

    public void OnNextCheckPoint() => JumpToCheckpoint(_checkpointIndex + 1);

    public void OnPreviousCheckPoint() => JumpToCheckpoint(_checkpointIndex - 1);

    public void RestartClicked()
    {
        ResetData();
        if (DEBUG_TESTAUSTILA)
            Runtime.Current.Scenes.Find<StartSpot>()?.SpawnPlayer();
        else
            SceneController.Instance.RestartGame();
        // ResetData leaves 0; with -1 the next forward jump lands on entry 0, the start.
        _checkpointIndex = -1;
    }

    private void JumpToCheckpoint(int index)
    {
        var targets = StartAndCheckpoints();
        // The cursor stops at the ends: of 4 targets, index 4 is stored as 3 and nobody respawns.
        // Max keeps the range valid for an empty list.
        _checkpointIndex = Math.Clamp(index, 0, Math.Max(targets.Count - 1, 0));
        if (index < 0 || index >= targets.Count)
            return;

        SetCheckpointReached(targets[index], isEditorDebug: true);
        SetCheckpointButtonClicked();
        InGameUIController.Instance.Switch<InGameUI_On>();
    }

    /// <summary>The start and then the posts, farthest from the goal first; nothing on a level without posts.</summary>
    private List<Node> StartAndCheckpoints()
    {
        var posts = MetaData?.Node.AllInChildren<CheckPoint>() ?? [];
        if (posts is [] || MetaData?.Node.InChildren<StartSpot>() is not { } start)
            return [];

        // Posts are ranked by straight horizontal distance, not by distance along the path.
        var goal = LevelPath.Instance!.GoalPosition;
        return
        [
            start.Node,
            .. posts.Select(post => post.Node).OrderByDescending(post => (post.Position - goal).Horizontal.Length()),
        ];
    }
}
