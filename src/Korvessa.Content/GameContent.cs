/*
 * Connects the authored content to a host through one call, Install, which fills the host's
 * resource catalog, contact rules and scene register in turn. Scenes are handed over as functions
 * under the names in SystemConst, so registering one does not run its Build.
 */
using Korvessa.Content.Data;
using Korvessa.Content.Menus.Title;
using Korvessa.Content.Obstacles;
using Korvessa.Content.Run;
using Korvessa.Content.Run.Display;
using Korvessa.Content.Run.PickUps;
using Korvessa.Content.Stage;
using Korvessa.Content.Story;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Resources;
using Korvessa.Engine.Scenes;
using Korvessa.Game.Foundation;

namespace Korvessa.Content;

/// <summary>Everything that is authored, and the one place where it is made known to a host.</summary>
public static class GameContent
{
    /// <summary>Registers every scene and resource. Nothing is built until it is asked for.</summary>
    public static void Install(GameHost host)
    {
        AddResources(host.Resources, host.Options.InstallFolder);
        AllowContacts(host.Contacts);
        AddScenes(host.Scenes);
    }

    private static void AddResources(ResourceCatalog resources, string installFolder)
    {
        // This source takes the install folder itself, because it adds "resources" to the path of
        // its bundle sizes on its own. The folder source below is given that subfolder directly.
        resources.Mount(new TableSource(installFolder));
        resources.Mount(new ResourceFolder(Path.Combine(installFolder, "resources")));
        ObstacleCatalog.AddTo(resources);
        PickUpTemplates.AddTo(resources);
        TurnIcons.AddTo(resources);
        StageSet.AddResources(resources);
    }

    private static void AllowContacts(ContactWorld contacts)
    {
        contacts.Allow(Layers.Player, Layers.Obstract, Layers.Obstract_NoAction, Layers.Gate, Layers.Changer);
        contacts.Allow(Layers.Debris, Layers.Player, Layers.Changer);
        // Obstract_NoAction is left out here though the player's line above includes it: such
        // obstacles are paired with the player, but not with the action zone.
        contacts.Allow(Layers.ActionZone, Layers.Obstract);
        contacts.Allow(Layers.Player, StageSet.ZoneLayer);
    }

    private static void AddScenes(SceneWorld scenes)
    {
        scenes.Register(SystemConst.SCENE_NAME_TITLE, () => TitleScene.Build());
        scenes.Register(SystemConst.SCENE_NAME_OPENING, OpeningScene.Build);
        scenes.Register(SystemConst.SCENE_NAME_ENDING, EndingScene.Build);
        scenes.Register(SystemConst.SCENE_NAME_LAST, LastScene.Build);
        scenes.Register(SystemConst.SCENE_NAME_CREDIT, CreditScene.Build);
        // The lambda makes new RunOptions at each build, so no two runs share one object.
        scenes.Register(SystemConst.SCENE_NAME_MAIN, () => MainScene.Build(new RunOptions()));
        scenes.Register(SystemConst.SCENE_NAME_REDIRECT, ReDirectScene.Build);
    }
}
