namespace Plinkora.Game.App.Storage;

/// <summary>
/// The game under way, which the game screen hands to the storage while it is open. Every save of the live profile
/// takes its board along, so that a score, a reward or a price is stored with the board that earned or bought it.
/// </summary>
public interface IOpenGame
{
    /// <summary>Puts the board as it stands into the profile that is being stored.</summary>
    void PutGameInto(UserProfile profile);
}
