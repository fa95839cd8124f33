namespace Content.Screens;

public static partial class Widgets
{
    private const float GleamWidth = 70f;

    extension(Entity parent)
    {
        /// <summary>A shine that sweeps across a button's face now and then, to draw the eye to the one button that matters.</summary>
        public Blick AddGleam(float pause = 1.8f)
        {
            Vector2 size = UiRect.Of(parent.Node).Size;
            UiRect window = parent.AddRect("Gleam", At.Fill(18f, Frames.Lip + 10f, 18f, 10f)).Masking();
            float reach = size.X / 2f + GleamWidth;
            Image band = window.AddImage("Band", null, At.Center(-reach, 0f).Size(GleamWidth, size.Y * 1.6f), Palette.White with { A = 0.35f });
            return band.Tilted(-20f).With(new Blick { fromX = -reach, toX = reach, time = 0.5f, startDelay = 0.7f, delay = pause });
        }
    }

    extension<T>(T widget)
        where T : Entity
    {
        /// <summary>Grows out of itself each time its screen opens.</summary>
        public T SpringingIn(float delay = 0f)
        {
            widget.Node.Add(new ScaleAnimationOnEnable
            {
                fromScale = new(0.6f),
                toScale = Vector3.One,
                delay = delay,
                duration = 0.35f,
                ease = Ease.OutBack,
            });
            return widget;
        }

        /// <summary>Comes into its place from <paramref name="offset"/> away each time its screen opens.</summary>
        public T SlidingIn(Vector2 offset, float delay = 0f)
        {
            Vector2 place = UiRect.Of(widget.Node).AnchoredPosition;
            widget.Node.Add(new AnchoredAnimationOnEnable
            {
                fromPosition = place + offset,
                toPosition = place,
                delay = delay,
                duration = 0.45f,
                ease = Ease.OutBack,
            });
            return widget;
        }

        /// <summary>Grows and shrinks for as long as it is shown, to call for attention.</summary>
        public T Blinking(float amount = 0.15f)
        {
            widget.Node.Add(new ScaleAnimationOnEnable
            {
                fromScale = Vector3.One,
                toScale = new(1f + amount),
                duration = 0.45f,
                ease = Ease.InOutSine,
                isLoop = true,
                loopType = LoopType.PingPong,
            });
            return widget;
        }

        /// <summary>Goes to and fro along its row for as long as it is shown, as a finger that shows a sideways drag.</summary>
        public T GoingLeftAndRight(float reach)
        {
            float x = UiRect.Of(widget.Node).AnchoredPosition.X;
            widget.Node.Add(new MoveLeftRight { leftX = x - reach, rightX = x + reach });
            return widget;
        }
    }
}
