/*
 * Wraps the two action maps in typed views, so callers use properties instead of string keys and
 * can register one object for a whole map. Each view looks up its actions by name when it is
 * constructed. MapView keeps the registered handlers and pairs the map's actions with the methods
 * from MethodsOf purely by position. A new action therefore needs its property, its interface
 * method and its entry in MethodsOf, at the same place as in the map's JSON.
 */
using Zorvex.Engine.Input.Actions;

namespace Zorvex.Game.Core.Controls;

public sealed partial class InputActions
{
    /// <summary>Hears every start, change and end of the riding actions.</summary>
    public interface ICoreActions
    {
        void OnMovement(InputAction action);
        void OnRotate(InputAction action);
        void OnJump(InputAction action);
        void OnPause(InputAction action);
    }

    /// <summary>Hears every start, change and end of the menu actions.</summary>
    public interface IUIActions
    {
        void OnAccept(InputAction action);
        void OnDecline(InputAction action);
        void OnPageLeft(InputAction action);
        void OnPageRight(InputAction action);
        void OnNavigation(InputAction action);
        void OnSecondaryAction(InputAction action);
        void OnBonusAction(InputAction action);
        void OnPageLeftSecondary(InputAction action);
        void OnPageRightSecondary(InputAction action);
    }

    /// <summary>The controls of the bike. Positive is gas, and a flip forwards.</summary>
    public sealed class CoreActions(ActionMap map) : MapView<ICoreActions>(map)
    {
        /// <summary>
        /// The property's name is also the key in the JSON, so renaming one without the other
        /// breaks the lookup during construction.
        /// </summary>
        public InputAction Movement { get; } = map[nameof(Movement)];
        public InputAction Rotate { get; } = map[nameof(Rotate)];
        public InputAction Jump { get; } = map[nameof(Jump)];
        public InputAction Pause { get; } = map[nameof(Pause)];

        protected override Action<InputAction>[] MethodsOf(ICoreActions handler) =>
            [handler.OnMovement, handler.OnRotate, handler.OnJump, handler.OnPause];
    }

    /// <summary>The controls of the menus.</summary>
    public sealed class UIActions(ActionMap map) : MapView<IUIActions>(map)
    {
        public InputAction Accept { get; } = map[nameof(Accept)];
        public InputAction Decline { get; } = map[nameof(Decline)];
        public InputAction PageLeft { get; } = map[nameof(PageLeft)];
        public InputAction PageRight { get; } = map[nameof(PageRight)];
        public InputAction Navigation { get; } = map[nameof(Navigation)];
        public InputAction SecondaryAction { get; } = map[nameof(SecondaryAction)];
        public InputAction BonusAction { get; } = map[nameof(BonusAction)];
        public InputAction PageLeftSecondary { get; } = map[nameof(PageLeftSecondary)];
        public InputAction PageRightSecondary { get; } = map[nameof(PageRightSecondary)];

        /// <summary>
        /// Two swapped entries would still compile, as all have the same signature, but would send
        /// actions to the wrong methods.
        /// </summary>
        protected override Action<InputAction>[] MethodsOf(IUIActions handler) =>
            [
                handler.OnAccept,
                handler.OnDecline,
                handler.OnPageLeft,
                handler.OnPageRight,
                handler.OnNavigation,
                handler.OnSecondaryAction,
                handler.OnBonusAction,
                handler.OnPageLeftSecondary,
                handler.OnPageRightSecondary,
            ];
    }

    /// <summary>One map, and the objects that handle all of its actions.</summary>
    public abstract class MapView<THandler>(ActionMap map)
        where THandler : class
    {
        private readonly List<THandler> _handlers = [];

        public bool enabled => map.IsEnabled;

        /// <summary>
        /// InputManager uses this to enable the menu's buttons one by one and leave Navigation out.
        /// </summary>
        public ActionMap Get() => map;

        public void Enable() => map.Enable();

        public void Disable() => map.Disable();

        public void AddCallbacks(THandler? instance)
        {
            // A second registration would make every event reach the handler twice.
            if (instance is null || _handlers.Contains(instance))
                return;

            _handlers.Add(instance);
            // Zip stops at the shorter sequence, so an action without a matching method is skipped
            // silently. One method hears all three phases and has to tell them apart from the
            // action it receives.
            foreach (var (action, method) in map.Actions.Zip(MethodsOf(instance)))
            {
                action.Started += method;
                action.Performed += method;
                action.Canceled += method;
            }
        }

        public void RemoveCallbacks(THandler instance)
        {
            if (!_handlers.Remove(instance))
                return;

            // MethodsOf builds new delegates here, yet they unsubscribe the old ones because
            // delegates with the same target and method compare equal.
            foreach (var (action, method) in map.Actions.Zip(MethodsOf(instance)))
            {
                action.Started -= method;
                action.Performed -= method;
                action.Canceled -= method;
            }
        }

        public void SetCallbacks(THandler? instance)
        {
            // RemoveCallbacks shortens the list on each pass, which ends the loop. A null instance
            // then leaves the map without handlers.
            while (_handlers is [.., var last])
                RemoveCallbacks(last);
            AddCallbacks(instance);
        }

        /// <summary>In the order of the map's actions.</summary>
        protected abstract Action<InputAction>[] MethodsOf(THandler handler);
    }
}
