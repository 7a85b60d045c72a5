namespace Plinkora.Game.App.Startup;

/// <summary>The transit scene: it goes straight on to <see cref="GlobalState.nextScene"/>.</summary>
public sealed class EmptyScript : Node
{
    protected override void OnStart() => Scenes.Load(Globals.nextScene is "" ? SceneTable.Home : Globals.nextScene);
}
