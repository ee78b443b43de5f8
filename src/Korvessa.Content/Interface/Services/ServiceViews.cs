using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;

namespace Korvessa.Content.Interface.Services;

/// <summary>The canvas, above all others, for what a phone's own services would draw. Each view builds itself when it is needed.</summary>
internal sealed class ServiceViews : Component
{
    public static SceneObject Build() => new SceneObject(nameof(ServiceViews))
        .With(new Canvas { SortOrder = CanvasOrder.Services })
        .With(new ServiceViews())
        .With(new HouseAdView())
        .With(new ConsentView())
        .With(new ShareNotice())
        .With(new StorageNotice());

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
