/*
 * Puts one layer of a banner on the screen and keeps it moving. Init finds the image once, Load
 * places the layer in its starting state, and UpdateLayer then sets scale, position or frame from
 * the time alone. It keeps no progress of its own, so the layer's formulas decide the whole
 * motion.
 */
using Trelvin.Menu;
using static BlurbPopup.BlurbData;

public sealed partial class BlurbPopup
{
    /// <summary>Shows one layer of a banner.</summary>
    public sealed class BlurbDisplay : MenuOption<BlurbDisplay, BlurbLayer>
    {
        public Image image = null!;

        public override void Init(int i, TrelvinMenu<BlurbDisplay, BlurbLayer> menu, Box instance)
        {
            base.Init(i, menu, instance);
            image = instance.Get<Image>()!;
        }

        public override void Load(BlurbLayer layer, int i)
        {
            base.Load(layer, i);
            var box = optionObject;
            (image.Sprite, box.Pivot) = (layer.sprite, layer.pivot);
            // A layer of native size stands at its own anchors and position. Any other spans the
            // strip's width at the full banner height, and its anchors and spawnPosition are
            // ignored here.
            if (layer.rectType == BlurbLayer.RectType.NativeSize)
            {
                (box.AnchorMin, box.AnchorMax) = (layer.anchorMin, layer.anchorMax);
                image.SetNativeSize();
                box.AnchoredPosition = layer.spawnPosition;
            }
            else
            {
                (box.AnchorMin, box.AnchorMax) = (Anchor.Left, Anchor.Right);
                (box.AnchoredPosition, box.SizeDelta) = (default, new Vector2(0, Height));
            }
            // Applies to all kinds of layer, and is the last word on scale for one that
            // UsesScaling leaves out.
            box.LocalScale = new Vector2(layer.scaleStart);
        }

        /// <param name="t">Seconds since the banner began to open.</param>
        public void UpdateLayer(float t)
        {
            var layer = loadedItem;
            // These tests are not exclusive: a frame animation with alsoScale changes both scale
            // and sprite.
            if (layer.UsesScaling)
                optionObject.LocalScale = new Vector2(layer.ScaleAt(t));
            if (layer.animType == BlurbLayer.AnimType.SlideIn)
                optionObject.AnchoredPosition = layer.PositionAt(t);
            if (layer.animType == BlurbLayer.AnimType.SpriteAnim)
                image.Sprite = layer.FrameAt(t);
        }
    }
}
