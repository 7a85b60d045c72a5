/*
 * Lets a test drive the outside services without a window or a real main loop. The bench is itself
 * the dispatcher and the account chooser of the services it starts: their callbacks queue up in
 * posted, and Answer runs them on the test's thread. Delayed actions wait until EndDelays moves
 * them to that queue.
 */
using System.Collections.Concurrent;

namespace Plinkora.Tests.Services;

/// <summary>The outside services on a temporary data folder, with the test's thread as the main thread.</summary>
sealed class ServiceBench : IDispatcher, IAccountChooser, IDisposable
{
    /// <summary>
    /// Background threads add to this queue while the test's thread waits on it, so it has to be a
    /// blocking, thread-safe collection.
    /// </summary>
    readonly BlockingCollection<Action> posted = [];
    readonly List<Action> delayed = [];

    public DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("plinkora-").FullName);
    public DeploymentSettings Settings { get; } = new();
    public bool UsesThreads { get; init; }
    public string? ChosenName { get; set; }
    public bool HasAnswers => posted.Count > 0;

    /// <summary>
    /// Each call builds new services on the same folder and settings, so a second call sees what
    /// the first one saved.
    /// </summary>
    public OutsideServices Start() =>
        new(
            Settings,
            Folder,
            this,
            TimeProvider.System,
            new("id", "PC", "OS", "English", "Norway", 8192),
            this,
            new NoDisplay(),
            closed => closed()
        );

    /// <summary>Makes a request and runs the main thread until it is answered.</summary>
    public T Answer<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        // An answer has to arrive through Post. A callback called from within the request itself
        // fails here.
        Assert.Empty(answers);
        while (answers.Count == 0)
        {
            // Actions posted by earlier requests run here as well, in the order in which they
            // came.
            Assert.True(posted.TryTake(out var action, TimeSpan.FromMinutes(1)), "No answer came.");
            action();
        }
        return answers[0];
    }

    public void EndDelays()
    {
        // The length of a delay is ignored; only the order is kept.
        delayed.ForEach(Post);
        delayed.Clear();
    }

    public void RunInBackground(Action work)
    {
        if (UsesThreads)
            new Thread(work.Invoke) { IsBackground = true }.Start();
        else
            work();
    }

    public void Post(Action action) => posted.Add(action);

    public void PostAfter(TimeSpan delay, Action action) => delayed.Add(action);

    public void Choose(AccountProvider provider, IReadOnlyList<string> knownNames, Action<string?> chosen) =>
        chosen(ChosenName);

    public void Dispose() => Directory.Delete(Folder.Root, recursive: true);

    sealed class NoDisplay : IAdPresenter
    {
        public void ShowCard(AdShowing showing) { }

        public void ShowBanner(Action clicked) { }

        public void HideBanner() { }

        public void ShowPrivacyChoices(Action closed) { }

        public void ShowDebugger(IReadOnlyList<(string Name, string Value)> facts) { }
    }
}
