/*
 * Tracks which A/B tests have had their remote configuration answered and publishes the result in
 * Globals.isABSetupCompleted. A fetch ends in onAbTestConfigFetched, which marks the named test
 * and checks the whole list again. Only tests already in firebaseABTests when the answer comes can
 * be marked.
 */
namespace Plinkora.Game.Online.Backend;

/// <summary>An A/B test that the remote configuration decides.</summary>
public sealed record FirebaseABTest(string testName, string testType)
{
    /// <summary>
    /// Part of the record's equality and hash, so setting it changes both.
    /// </summary>
    public bool isProcessed { get; set; }
}

/// <summary>Resolves the known A/B tests and records when all of them are settled.</summary>
public sealed class ABTestManager
{
    bool isInitDone;

    public static ABTestManager instance => Run.Current.Shared<ABTestManager>();

    public List<FirebaseABTest> firebaseABTests { get; } = [];

    public void initABTest()
    {
        // Only the first call clears the list, so tests added after it survive later calls.
        if (!isInitDone)
            firebaseABTests.Clear();
        isInitDone = true;
    }

    public void getABTestRemoteConfig(string configName) =>
        FirebaseManager.Instance.GetRemoteConfig(
            (_, values, _) =>
            {
                // A failed fetch also settles the test; otherwise the setup would stay incomplete.
                if (values is null)
                {
                    onAbTestConfigFetched(configName);
                    showLogs("getABTestRemoteConfig Error");
                    return;
                }
                showLogs("getABTestRemoteConfig");
                FirebaseManager.CheckThread();
                onAbTestConfigFetched(configName);
                // The developer code's value is kept out of the log.
                showLogs(
                    configName != DeveloperCode.Key && values.TryGetValue(configName, out var value)
                        ? $"getABTestRemoteConfig:{value}"
                        : "Firebase AB Test:"
                );
            }
        );

    public void onAbTestConfigFetched(string testName)
    {
        if (firebaseABTests.Find(test => test.testName == testName) is not { } fetched)
            return;
        fetched.isProcessed = true;
        // With two tests, the first answer leaves this false and the second makes it true.
        Globals.isABSetupCompleted = firebaseABTests.TrueForAll(test => test.isProcessed);
        showLogs($"isABProcessComplete: {Globals.isABSetupCompleted}");
    }

    /// <summary>Enrols a player who installed this very version. The caller saves the profile.</summary>
    public void setAbTestInUserProfile(string testName, string testId)
    {
        var profile = Globals.userProfile;
        // Test "color" with id "B" is stored as "color_B".
        if (profile.installVersion == profile.appVersion)
            (profile.abTest, profile.abTestId) = (testName, $"{testName}_{testId}");
    }

    static void showLogs(string msg) => Log.Console($"ABTestManager: {msg}");
}
