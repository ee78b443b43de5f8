using Korvessa.Engine.Hosting;

namespace Korvessa.Playtest.Piloting;

/// <summary>One pointer, worked by a hand that is not quite punctual.</summary>
internal sealed class Hand(GameHost host, Random random)
{
    /// <summary>A press is meant for two frames ahead and lands up to two frames (33 ms) early or late.</summary>
    private const int LatestPressFrames = 4;

    private const int TapFrames = 3;

    private Vector2 place;
    private int framesToPress = -1;
    private int framesToRelease = -1;
    private bool isTap;
    private bool isDown;

    /// <summary>A press or a tap is still on its way.</summary>
    public bool IsBusy => framesToPress >= 0 || framesToRelease >= 0;

    /// <summary>Lets go, then presses the left (−1) or right (1) half of the picture and holds.</summary>
    public void Hold(int direction) => Begin(Half(direction), tap: false);

    /// <inheritdoc cref="Tap(Vector2)"/>
    public void Hold(Vector2 position) => Begin(position, tap: false);

    public void Tap(int direction) => Begin(Half(direction), tap: true);

    /// <param name="position">In pixels of the picture.</param>
    public void Tap(Vector2 position) => Begin(position, tap: true);

    public void Release()
    {
        if (isDown)
        {
            host.Pointer.Release(place);
        }

        (isDown, framesToPress, framesToRelease) = (false, -1, -1);
    }

    /// <summary>Call once before each frame.</summary>
    public void Advance()
    {
        if (framesToRelease >= 0 && framesToRelease-- == 0)
        {
            Release();
        }

        if (framesToPress >= 0 && framesToPress-- == 0)
        {
            host.Pointer.Press(place);
            (isDown, framesToRelease) = (true, isTap ? TapFrames - 1 : -1);
        }
    }

    private Vector2 Half(int direction) => host.Screen.Size * new Vector2(0.5f + direction * 0.2f, 0.6f);

    private void Begin(Vector2 position, bool tap)
    {
        Release();
        (place, isTap, framesToPress) = (position, tap, random.Next(LatestPressFrames + 1));
        host.Pointer.Move(position);
    }
}
