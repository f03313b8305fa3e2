using Zorvex.Engine.Animation;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Crowds;

/// <summary>
/// A spectator. When the level loads it takes a gender, a size, colours, a hat and a stream of idle and cheering
/// clips; from then on it turns its upper body towards the player's bike, and cheers as it goes by or flips.
/// </summary>
public sealed partial class CrowdCharacter : Component
{
    /// <summary>The male model is the first child; this one starts switched off.</summary>
    public Node? femaleGO;

    /// <summary>Where the male's hat goes, then the female's.</summary>
    public Node[] hatParents = [];

    /// <summary>The male's upper body, then the female's, which rest alike.</summary>
    public Node[] bodyUpperTransforms = [];

    /// <summary>Cheering and the like.</summary>
    public AnimationClip[] Clips = [];
    public AnimationClip[] IdleClips = [];

    public bool UseRandomGender = true;
    public bool IsMale = true;

    public bool UseRandomSkinColor = true;
    public Color SkinColor = Color.White;
    public Color[] SkinColors = [];
    public bool UseRandomShirtColor = true;
    public Color ShirtColor = Color.White;
    public Color[] ShirtColors = [];
    public bool UseRandomPantsColor = true;
    public Color PantsColor = Color.White;
    public Color[] PantsColors = [];
    public bool UseRandomShoeColor = true;
    public Color ShoeColor = Color.White;
    public Color[] ShoeColors = [];

    public bool UseRandomSize = true;
    public Vector2 RandomSizeLimits = new(0.9f, 1.1f);

    /// <summary>Hats, of which each spectator draws one; an empty entry means none.</summary>
    public Template?[] accessories = [];

    /// <summary>The first clip always starts at a random moment.</summary>
    public bool RandomizeAnimationTime = true;
    public bool LookAtPlayerBike = true;

    /// <summary>Alternates idle clips with the others; off, it plays one clip for good.</summary>
    public bool useBreakIdle = true;
    public float MaxLookAtAngle = 30;

    /// <summary>Metres from the bike at which it cheers the rider past.</summary>
    public float CheerDistance = 14;

    private bool _isLookingAtPlayer;
    private Node? _playerBike;
    private Quaternion originalUpperbodyRotation = Quaternion.Identity;
    private bool isMale = true;
    private bool _isListeningPlayerBikeEvent;
    private bool _isInitialized;
    private bool _isBikeNear;

    public bool IsInitialized => _isInitialized;

    /// <summary>The gender that it took.</summary>
    public bool IsShownMale => isMale;

    private Node? MaleModel => Node.Children.Count > 0 ? Node.Children[0] : null;

    private Node? Model => isMale ? MaleModel : femaleGO;

    protected override void Started() => StartRoutine(InitializeRoutine());

    protected override void FrameStep()
    {
        if (!_isInitialized)
            return;

        LookAtPlayer();
        CheerWhenPassed();
    }

    protected override void Destroyed()
    {
        if (_isListeningPlayerBikeEvent && LevelController.InstanceOrNull is { } run)
        {
            run.OnPlayerBikeSet -= OnPlayerBikeSet;
            run.OnFlip -= OnFlip;
        }
        leanId?.Cancel();
    }

    private IEnumerator<Wait> InitializeRoutine()
    {
        isMale = UseRandomGender ? Dice.Looks.NextSingle() < 0.5f : IsMale;
        if (!isMale && femaleGO is null)
            isMale = true;

        if (!isMale)
        {
            MaleModel?.IsActive = false;
            yield return Wait.NextFrame;
            femaleGO!.IsActive = true;
        }
        yield return Wait.NextFrame;
        Initialize();
    }

    public void Initialize()
    {
        if (bodyUpperTransforms.Length > 0)
            originalUpperbodyRotation = bodyUpperTransforms[0].LocalRotation;
        RemoveTrash();
        SetRandomSize();
        RandomizeShaderProperties();
        ListenPlayerBikeEvent();
        AddAnimation();
        SetHat();
        _isInitialized = true;
    }

    public void ListenPlayerBikeEvent()
    {
        if (LevelController.InstanceOrNull is not { } run)
            return;

        run.OnPlayerBikeSet += OnPlayerBikeSet;
        run.OnFlip += OnFlip;
        _isListeningPlayerBikeEvent = true;
        if (run.PlayerBike is not null)
            OnPlayerBikeSet();
    }

    public void OnPlayerBikeSet()
    {
        _playerBike = LevelController.Instance.PlayerBike?.Node;
        _isLookingAtPlayer = LookAtPlayerBike && bodyUpperTransforms.Length > 0;
    }

    /// <summary>Turns the upper body towards the bike, as far as a body turns.</summary>
    public void LookAtPlayer()
    {
        if (!LookAtPlayerBike || !_isLookingAtPlayer || _playerBike.OrNull() is not { } bike)
            return;

        var bone = bodyUpperTransforms[isMale || bodyUpperTransforms.Length < 2 ? 0 : 1];
        var towards = (bike.Position - bone.Position).Horizontal;
        if (towards.LengthSquared() < 1e-4f)
            return;

        var local = bone.Parent?.DirectionToLocal(towards.Normalized) ?? towards.Normalized;
        float yaw = Scalar.Clamp(Scalar.Atan2Degrees(local.X, local.Z), -MaxLookAtAngle, MaxLookAtAngle);
        bone.LocalRotation = originalUpperbodyRotation * Quaternion.About(Vector3.Up, yaw);
    }
}
