namespace Korvessa.Game.Foundation;

/// <summary>A service whose first copy outlives every scene change, with all that its holder carries.</summary>
public abstract class PersistentSingleton<T> : SceneSingleton<T>
    where T : PersistentSingleton<T>
{
    private protected sealed override void Establish()
    {
        Holder.KeepAcrossScenes();
        base.Establish();
    }
}
