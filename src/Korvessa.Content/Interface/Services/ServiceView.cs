using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Interface.Services;

/// <summary>Draws whatever a service is showing, for as long as it shows it.</summary>
internal abstract class ServiceView<T> : Component
    where T : class
{
    private T? shown;
    private SceneObject? drawing;

    protected abstract T? Showing { get; }

    protected abstract SceneObject Draw(T subject);

    protected sealed override void OnFrame()
    {
        if (Showing != shown)
        {
            drawing?.Destroy();
            shown = Showing;
            drawing = shown is null ? null : Draw(shown).Entering();
            drawing?.SetParent(Owner);
        }
    }
}
