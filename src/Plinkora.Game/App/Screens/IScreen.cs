namespace Plinkora.Game.App.Screens;

/// <summary>What the screen stack asks of a screen.</summary>
public interface IScreen
{
    /// <summary>Runs at every opening, with the screen's own data record.</summary>
    void Init(object? data);

    /// <summary>Runs at every closing, once the screen has begun to slide out.</summary>
    void CleanUp();

    /// <summary>The back key was pressed while this screen was on top.</summary>
    void OnBtnBack();
}
