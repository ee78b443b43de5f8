/*
 * Steps the top-level tweens once a frame and forgets those that have ended. Killing a tween
 * leaves it in the list, so the sweep at the end of Advance is what drops it.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillWithin(SceneObject top)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsWithin(top))
            {
                tween.Kill();
            }
        }
    }

    public void Advance(FrameClock clock)
    {
        // Tweens made by a completion callback begin with the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying && !tween.IsNested)
                {
                    tween.Advance(clock);
                }
            }
            catch (Exception exception)
            {
                // Killing the tween that threw lets the sweep drop it, and the loop goes on with
                // the rest.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
