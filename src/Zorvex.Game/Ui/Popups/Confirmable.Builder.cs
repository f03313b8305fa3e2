/*
 * Assembles a confirmation through chained calls and queues it with PopupController. Every setter
 * goes through With, which changes the builder's one instance at once and returns the builder as
 * its own concrete type, so setters added by a derived builder can stand anywhere in the chain.
 * BuildAndOpen ends the chain; it hands over the instance itself, so what is set afterwards may
 * come too late for the window.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

public partial class Confirmable
{
    public sealed class Builder : BaseBuilder<Confirmable, Builder>;

    /// <summary>Describes a confirmation step by step. Left alone, it asks "Are you sure?" with "Yes" and "No".</summary>
    public abstract class BaseBuilder<TConfirmable, TBuilder>
        where TConfirmable : Confirmable, new()
        where TBuilder : BaseBuilder<TConfirmable, TBuilder>
    {
        private readonly TConfirmable _confirmable = new();

        public TBuilder SetTitleAndDescr(string title, string description) =>
            With(c => (c.Title, c.Description) = (title, description));

        public TBuilder SetImage(Sprite? sprite) => With(c => c.Sprite = sprite);

        public TBuilder SetRawImage(Texture? texture) => With(c => c.Texture = texture);

        /// <summary>Only charges the price: a price button for <see cref="SetRightButton"/> is what shows it.</summary>
        public TBuilder SetPrice(int price, Currency currency) =>
            With(c => (c.Price, c.UsedResource) = (price, currency));

        public TBuilder SetRightButton(ButtonArgs? args) => With(c => c.RightBArgs = args);

        public TBuilder SetLeftButton(ButtonArgs? args) => With(c => c.LeftBArgs = args);

        /// <summary>
        /// With the right button set to null, this one takes the accept key.
        /// </summary>
        public TBuilder SetMiddleButton(ButtonArgs? args) => With(c => c.MiddleBArgs = args);

        public TBuilder SetRightCallback(Action? callback) => With(c => c.RightBCallback = callback);

        public TBuilder SetLeftCallback(Action? callback) => With(c => c.LeftBCallback = callback);

        public TBuilder SetMiddleCallback(Action? callback) => With(c => c.MiddleBCallback = callback);

        public TBuilder SetCloseCallback(Action? callback) => With(c => c.CloseBCallback = callback);

        public TBuilder SetStyle(GenericPopupUI.Style style) => With(c => c.WindowStyle = style);

        /// <summary>
        /// The popup may still wait in the queue on return. When the window in front already shows
        /// an equal confirmation, with the same title and description, the request is dropped and
        /// nothing opens.
        /// </summary>
        public virtual TConfirmable BuildAndOpen()
        {
            PopupController.Instance.EnqueueRequest(new OpenConfirmableRequest(_confirmable));
            return _confirmable;
        }

        protected TBuilder With(Action<TConfirmable> change)
        {
            change(_confirmable);
            return (TBuilder)this;
        }
    }
}
