/*
 * Converts between real pixels and a virtual screen by fixing one side's length and scaling the
 * other to keep the aspect ratio.
 */
using Engine.UI;

namespace Quillon.Common.Misc;

public static partial class Utils
{
    /// <summary>Coordinates on a virtual screen of about the same size on every device.</summary>
    public static class UI
    {
        private const double ShortSideOfPhone = 750;
        private const double LongSideOfTablet = 1334;
        private const double PhoneRatio = 1.5;

        public static Vector2 UIScreenSize
        {
            get
            {
                // Held as doubles so that the ratio keeps its fraction; in whole numbers 1920 /
                // 1080 would be 1 and never reach PhoneRatio.
                double longSide = int.Max(Screen.Width, Screen.Height), shortSide = int.Min(Screen.Width, Screen.Height);
                var isPhone = longSide / shortSide >= PhoneRatio;
                // A screen of 1080 by 1920 has ratio 1.78, so its short side becomes 750 and its
                // long side 1333. One of 1536 by 2048 has 1.33 and becomes 1000 by 1334.
                var (virtualSide, realSide) = isPhone ? (ShortSideOfPhone, shortSide) : (LongSideOfTablet, longSide);
                return new(Scaled(Screen.Width), Scaled(Screen.Height));

                float Scaled(int pixels) => (float)double.Round(pixels * virtualSide / realSide);
            }
        }

        public static Vector2 InputToVirtualCoords(Vector2 point) => UIScreenSize * point / Screen.Size;

        public static Vector2 InputToVirtualCoords(float x, float y) => InputToVirtualCoords(new(x, y));

        /// <summary>The anchored position at which <paramref name="to"/> lies over <paramref name="from"/>.</summary>
        public static Vector2 SwitchToRectTransform(RectTransform from, RectTransform to) =>
            to.AnchoredPosition + to.FromScreen(from.Position.Xy());
    }
}
