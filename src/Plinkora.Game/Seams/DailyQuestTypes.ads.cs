/*
 * Adds Video to DailyQuestTypes as a property, so unlike the constants there it cannot be a case
 * label.
 */
namespace Plinkora.Game.Seams;

public static class VideoQuestSeam
{
    extension(DailyQuestTypes)
    {
        public static int Video => 70;
    }
}
