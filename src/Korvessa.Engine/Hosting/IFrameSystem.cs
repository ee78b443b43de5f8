namespace Korvessa.Engine.Hosting;

/// <summary>A host service that takes part in the frame. The calls are listed in the order in which they come.</summary>
public interface IFrameSystem
{
    /// <summary>The clock has moved on; nothing else has run yet.</summary>
    void BeginFrame()
    {
    }

    /// <summary>The pointer's state for this frame is known.</summary>
    void HandlePointer()
    {
    }

    /// <summary>Before the components' calls of each physics step.</summary>
    void BeforeStep()
    {
    }

    /// <summary>After routines, tweens and animators; before the components' after-frame calls.</summary>
    void Animate()
    {
    }

    /// <summary>Everything has moved and the destroyed objects are gone; drawing comes next.</summary>
    void EndFrame()
    {
    }
}
