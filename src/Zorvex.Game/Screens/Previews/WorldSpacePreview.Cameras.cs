using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Menu.Cameras;

namespace Zorvex.Game.Screens.Previews;

// The stage's cameras and the drags that turn what it shows.
public sealed partial class WorldSpacePreview
{
    /// <summary>The cameras of the full-screen preview, and the rotators of both kinds of preview.</summary>
    public sealed class AllVCameras
    {
        public Node? CharacterCamera;
        public Node? BikeCamera;
        public Node? CharacterBikeCamera;
        public Node? CharacterRotate;
        public Node? BikeRotate;
        public Node? BothRotate;
        public OneAxisGarageCameraHandlerUI? CharacterRotate2D;
        public OneAxisGarageCameraHandlerUI? BikeRotate2D;
        public OneAxisGarageCameraHandlerUI? ProfileRotate2D;
        public OneAxisGarageCameraHandlerUI? BoxRotate2D;
        public OneAxisGarageCameraHandlerUI? HelmetRotate2D;
        public OneAxisGarageCameraHandlerUI? BothRotate2D;

        /// <summary>The full-screen camera that is shown, if any.</summary>
        public Node? FullScreenShot =>
            new[] { CharacterCamera, BikeCamera, CharacterBikeCamera }.FirstOrDefault(shot => shot?.IsActive == true);

        public void ShowFullScreen(ObjectWorldState state, bool isThreeD)
        {
            Show(isThreeD && state == ObjectWorldState.Bike, BikeCamera, BikeRotate);
            Show(isThreeD && state == ObjectWorldState.Both, CharacterBikeCamera, BothRotate);
            Show(isThreeD && state == ObjectWorldState.Character, CharacterCamera, CharacterRotate);
        }

        /// <summary>The rotator of each subject when it is shown in an image.</summary>
        private (OneAxisGarageCameraHandlerUI? Rotator, ObjectWorldState Shows)[] InImageRotators =>
            [
                (BikeRotate2D, ObjectWorldState.Bike),
                (CharacterRotate2D, ObjectWorldState.Character),
                (ProfileRotate2D, ObjectWorldState.Profile),
                (BoxRotate2D, ObjectWorldState.Box),
                (HelmetRotate2D, ObjectWorldState.Helmet),
                (BothRotate2D, ObjectWorldState.Both),
            ];

        /// <param name="rotationTarget">Where on screen a drag must begin.</param>
        public void ShowInImage(ObjectWorldState state, bool canBeRotated, UiRect? rotationTarget)
        {
            foreach (var (rotator, shows) in InImageRotators)
            {
                rotator?.Node.IsActive = canBeRotated && state == shows;
                rotator?.SetUITargetRect(rotationTarget);
            }
        }

        public void HideRotators()
        {
            foreach (var (rotator, _) in InImageRotators)
                rotator?.Node.IsActive = false;
            Show(false, CharacterRotate, BikeRotate, BothRotate);
        }

        private static void Show(bool shown, params Node?[] nodes)
        {
            foreach (var node in nodes)
                node?.IsActive = shown;
        }
    }

    /// <summary>How each subject is first turned, as Euler angles.</summary>
    public sealed class OriginalRotationsForState
    {
        public Vector3 GrandPrizeCharacterDefault;
        public Vector3 GrandPrizeBikeDefault;
        public Vector3 GrandPrizeBoxDefault;
        public Vector3 ProfileDefault;
        public Vector3 CharacterDefault;
        public Vector3 BikeDefault;
    }
}
