using System.Text.Json.Nodes;

namespace Plinkora.Tests.Online;

/// <summary>A view of the cloud and the logs from outside the game, and the taps of a sign-in.</summary>
static class OnlineDriving
{
    public const string Profiles = "UserProfile";

    extension(GameDriver game)
    {
        public UserProfile Player => game.Ask(() => Globals.userProfile);

        public DocumentStore Store => DocumentStore.For(game.Run.Deployment.Cloud, game.Run.Folder);

        public JsonObject? CloudProfile => game.Store.Get(Profiles, game.Player.userId);

        public GameDriver With(ServiceKind service, ServiceCondition condition) =>
            game.Do(() => Outside[service] = condition);

        /// <summary>Changes the live profile, saves it the ordinary way and lets a due send finish.</summary>
        public GameDriver ChangeProfile(Action<UserProfile> change) =>
            game.Do(() =>
                {
                    change(Globals.userProfile);
                    AppManager.instance.updateUserProfile(Globals.userProfile, false);
                })
                .Wait(3);

        public GameDriver CloseMessage() => game.Back().Wait(1);

        public GameDriver SignOut() => game.Open(ScreenType.FBScreen, new FBScreenData { fbAction = FBAction.Logout });

        /// <summary>The lines of one of the data folder's logs.</summary>
        public List<JsonNode> Logged(Func<DataFolder, string> log) =>
            File.Exists(log(game.Run.Folder))
                ? [.. File.ReadLines(log(game.Run.Folder)).Select(line => JsonNode.Parse(line)).OfType<JsonNode>()]
                : [];
    }
}
