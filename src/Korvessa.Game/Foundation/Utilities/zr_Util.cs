using Korvessa.Engine.Maths;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Foundation;

public static class zr_Util
{
    public static class CorrutinesUtils
    {
        /// <summary>A wait that ignores the time scale. Unlike <see cref="Wait.RealSeconds"/>, no time takes no frame.</summary>
        public static Wait WaitForRealSeconds(float time) => time > 0 ? Wait.RealSeconds(time) : Wait.Until(static () => true);
    }

    public static class EaseUtils
    {
        /// <summary>Rises from 0 to 1, very late and very steeply: it has reached only 0.04 halfway.</summary>
        public static float EaseLerpExtreme(float value) => Sharpen(Sharpen(value));

        private static float Sharpen(float value)
        {
            var u = Scalar.Clamp01(value);
            return value * u * u * (3 - 2 * u);
        }
    }
}
