using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Kit;

/// <summary>The words that dress a node of a layout and wire it to its behaviour. Each returns the node.</summary>
public static class Styling
{
    /// <summary>Stores the first component of the field's type, on the node or below it.</summary>
    public static Node Into<T>(this Node node, out T field)
        where T : Component?
    {
        field = (T)(
            node.AllInChildren<Component>(includeInactive: true).Find(found => found is T)
            ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.")
        );
        return node;
    }

    /// <summary>Changes a setting that has no word of its own, on the first such component on the node or below it.</summary>
    public static Node Set<T>(this Node node, Action<T> change)
        where T : Component
    {
        node.Into(out T component);
        change(component);
        return node;
    }

    /// <summary>Adds the first component of the list's type to a list.</summary>
    public static Node AddTo<T>(this Node node, List<T> list)
        where T : Component => node.Set<T>(list.Add);

    public static Node AddTo(this Node node, List<Node> list)
    {
        list.Add(node);
        return node;
    }

    extension(Node node)
    {
        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Hidden(bool isHidden = true)
        {
            node.IsActive = !isHidden;
            return node;
        }

        /// <summary>Puts a shape behind a row, a column or a layer; without a sprite, a plain rectangle.</summary>
        public Node On(Sprite? surface, Color color)
        {
            var image = node.GetOrAdd<Image>();
            (image.Sprite, image.Color) = (surface, color);
            return node;
        }

        /// <summary>The colour of a text, a picture or a surface.</summary>
        public Node Tint(Color color) => node.Set<Visual>(visual => visual.Color = color);

        public Node Shaded(Color top, Color bottom) =>
            node.Set<Visual>(visual => visual.Gradient = ColorGradient.Vertical(top, bottom));

        /// <summary>Gives a text a dark rim and a shadow, so that it can be read over anything.</summary>
        public Node Outlined() =>
            node.Set<Label>(label =>
            {
                (label.OutlineWidth, label.OutlineColor) = (0.055f, Palette.Ink);
                (label.ShadowDrop, label.ShadowColor) = (0.055f, Palette.Ink);
            });

        /// <summary>The coloured stripe at the left end of a plate.</summary>
        public Node Striped(Color color) =>
            node.With(Widgets.Surface(Surfaces.Slanted, color).Dock(Anchor.Left, 13, inset: -5));

        /// <summary>Leaves out the middle of a surface that a solid one laid over it hides.</summary>
        public Node Hollow() => node.Set<Image>(image => image.IsHollow = true);

        /// <summary>Keeps the pointer from what lies behind a surface.</summary>
        public Node Blocking() => node.Set<Visual>(visual => visual.BlocksPointer = true);

        public Node Clipped() => node.With(new ClipArea());

        /// <summary>Gives the node an <see cref="OpacityGroup"/>.</summary>
        public Node Faded(float alpha = 1)
        {
            node.GetOrAdd<OpacityGroup>().Alpha = alpha;
            return node;
        }

        /// <summary>Lets the pointer pass through the node and all below it.</summary>
        public Node Untouchable()
        {
            node.GetOrAdd<OpacityGroup>().TakesPointer = false;
            return node;
        }

        /// <summary>Calls something when the button is clicked, with the click sound.</summary>
        public Node OnClick(Action action) =>
            node.InChildren<GenericButton>(includeInactive: true) is not null
                ? node.Set<GenericButton>(button => button.AddListener(action))
                : node.Set<Button>(button => button.Clicked += PlayClick + action);

        /// <summary>For a plain button whose listener is silent.</summary>
        public Node WithClickSound() => node.Set<Button>(button => button.Clicked += PlayClick);

        /// <summary>Gives a plain button a key, and by default its prompt at the lower edge.</summary>
        public Node Key(InputType key, bool showsPrompt = true) =>
            node.With(
                new HotKey { Key = key },
                showsPrompt ? Widgets.KeyPrompt(key, 30).Pin(Anchor.Bottom, -6, -20) : null
            );
    }

    private static readonly Action PlayClick = () => SoundController.InstanceOrNull?.PlayUiSound(UISoundType.Button);
}
