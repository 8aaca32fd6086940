public sealed partial class BlurbPopup
{
    /// <summary>One banner: layers of pictures, and a line of text over them.</summary>
    public class BlurbData
    {
        /// <summary>From back to front.</summary>
        public BlurbLayer[] layers = [];

        public StringT blurbText = new();
        public Action? onStart;
        public Action? onEnd;

        /// <param name="progress">Seconds since the banner began to open.</param>
        public virtual void Animate(BlurbDisplay[] displays, float progress)
        {
            // Each display gets the same clock, and a layer's own delay staggers it.
            foreach (var display in displays)
                display.UpdateLayer(progress);
        }

        /// <summary>
        /// The banner is loaded and opening before onStart runs. Its counterpart onEnd is called by
        /// BlurbPopup.Close.
        /// </summary>
        public void Run()
        {
            UIController.Instance.Blurb.RunBlurb(this);
            onStart?.Invoke();
        }

        /// <summary>One picture of a banner, and how it moves.</summary>
        public sealed class BlurbLayer
        {
            /// <summary>The speed at which an animation takes one second.</summary>
            public const float OneSecond = 25;

            public Sprite? sprite;
            public AnimType animType;
            public RectType rectType;
            public float delay;
            public Vector2 spawnPosition;
            public Vector2 pivot = Anchor.Center;
            public Vector2 anchorMin;
            public Vector2 anchorMax;
            public float scaleStart = 1;
            /// <summary>
            /// Must be set on a layer that scales, since the default of 0 would shrink it away.
            /// Band sets 1, equal to scaleStart, to stand still.
            /// </summary>
            public float scale;
            public float animSpeed = 1;

            /// <summary>The x at which a slide ends.</summary>
            public float slideEnd;

            public Sprite[] spriteAnim = [];
            public bool loop;
            public bool alsoScale;
            public bool diffScaleSpeed;
            public float scaleSpeed = 1;
            public bool useCurve;
            public Curve curve = Curve.Linear;

            public enum AnimType
            {
                Scaling,
                SlideIn,
                SpriteAnim,
            }

            public enum RectType
            {
                StretchToFill,
                NativeSize,
            }

            /// <summary>
            /// A sliding layer is left out and keeps its scaleStart.
            /// </summary>
            public bool UsesScaling => animType == AnimType.Scaling || AnimAlsoScale;
            public bool AnimAlsoScale => animType == AnimType.SpriteAnim && alsoScale;
            /// <summary>
            /// Lets the growth of a frame animation run at scaleSpeed while animSpeed times the
            /// frames.
            /// </summary>
            public bool DiffScaleSpeed => AnimAlsoScale && diffScaleSpeed;

            /// <summary>
            /// Unclamped, so that a curve rising above 1 carries the layer past its final scale:
            /// from 0 to 1, a curve value of 1.1 gives 1.1.
            /// </summary>
            public float ScaleAt(float seconds) =>
                Maths.LerpUnclamped(scaleStart, scale, Progress(seconds, DiffScaleSpeed ? scaleSpeed : animSpeed));

            /// <summary>
            /// Only X moves; Y stays at that of spawnPosition.
            /// </summary>
            public Vector2 PositionAt(float seconds) =>
                spawnPosition with { X = Maths.LerpUnclamped(spawnPosition.X, slideEnd, Progress(seconds, animSpeed)) };

            /// <summary>
            /// A loop uses the unclamped count, which is negative until the delay is over, so Max
            /// holds it at 0 till then. Without loop the value stops at the end of one run.
            /// </summary>
            public Sprite FrameAt(float seconds) =>
                spriteAnim.Clamped(MathF.Max(0, loop ? Runs(seconds, animSpeed) : Progress(seconds, animSpeed)), false);

            /// <summary>
            /// Counts runs since the delay. With a delay of 0.25 and a speed of 75, 0.35 seconds
            /// gives 0.1 * 75 / 25 = 0.3, and the first run ends at about 0.58 seconds.
            /// </summary>
            private float Runs(float seconds, float speed) => (seconds - delay) * speed / OneSecond;

            private float Progress(float seconds, float speed)
            {
                // Clamped before the curve, which therefore gets only 0 to 1, and 0 throughout the
                // delay.
                var progress = Maths.Clamp01(Runs(seconds, speed));
                return useCurve ? curve.Evaluate(progress) : progress;
            }
        }
    }
}
