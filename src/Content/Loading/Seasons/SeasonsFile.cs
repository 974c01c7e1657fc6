/*
 * Turns seasons.json into the EventManager that holds the three seasonal events. Read deserialises
 * the file, each Season converts itself with ToEvent, and each of its steps with ToReward, which
 * looks up its prize among the skins handed in; those must therefore be read first. Rules on a
 * single field are attributes, checked while the JSON is read, while rules that span two fields or
 * two files are checked during the conversion. Either way a mistake throws a ContentException and
 * no manager is returned.
 */
using System.ComponentModel.DataAnnotations;
using Brindlemoor.Content.Interface;
using Brindlemoor.Economy;
using Korvel;
using Korvel.Events;

namespace Brindlemoor.Content.Loading;

/// <summary>
/// content/seasons.json: when each seasonal event runs and what its locations pay. An event that has expired for a player
/// stays expired, so a new year's dates need a new id.
/// </summary>
public sealed class SeasonsFile
{
    private const string FileName = "seasons.json";

    public required Season halloween;
    public required Season christmas;
    public required Season newYear;

    internal static EventManager Read(ContentFolder folder, WorkerSkinManager skins)
    {
        var file = folder.Read<SeasonsFile>(FileName);
        // The field names are passed down only for error messages: an unknown skin in the second
        // Christmas step is reported at christmas.rewards[1].skin.
        return new()
        {
            halloween = file.halloween.ToEvent<HalloweenEvent, HalloweenReward, HalloweenEvent.HalloweenData>(
                nameof(halloween),
                skins
            ),
            christmas = file.christmas.ToEvent<ChristmasEvent, ChristmasReward, ChristmasEvent.ChristmasData>(
                nameof(christmas),
                skins
            ),
            newYear = file.newYear.ToEvent<NewYearEvent, NewYearReward, NewYearEvent.NewYearData>(
                nameof(newYear),
                skins
            ),
        };
    }

    public sealed class Season
    {
        public required string id;

        /// <summary>On the player's wall clock, as is the end.</summary>
        public required DateTime start;
        /// <summary>
        /// A date without a time is read as midnight, so the duration then stops as that day begins
        /// and does not cover it.
        /// </summary>
        public required DateTime end;

        [MinLength(1)]
        public required Step[] rewards;

        internal TEvent ToEvent<TEvent, TReward, TData>(string field, WorkerSkinManager skins)
            where TEvent : SeasonalEvent<TReward, TData>, new()
            where TReward : SeasonalReward, new()
            where TData : AbstractEvent.Data, new()
        {
            // Equal times are refused too, so the duration computed below is above zero.
            if (end <= start)
                throw new ContentException(FileName, $"{field}.end", "The end must come after the start.");

            return new TEvent
            {
                id = id,
                startTime = new DateTimePicker { ticks = (start - TimeUtils.Epoch).Ticks },
                duration = new TimeSpanPicker { ticks = (end - start).Ticks },
                rewards =
                [
                    .. rewards.Select((step, index) => step.ToReward<TReward>($"{field}.rewards[{index}]", skins)),
                ],
            };
        }
    }

    public sealed class Step
    {
        [Range(0, int.MaxValue)]
        public required int diamonds;
        public string? skin;

        internal TReward ToReward<TReward>(string field, WorkerSkinManager skins)
            where TReward : SeasonalReward, new()
        {
            // A step without a skin searches for a null id, which no skin loaded from skins.json
            // has, so the prize stays null and only a name that was given can fail the check.
            var prize = Array.Find(skins.skins, each => each.id == skin);
            if (skin is not null && prize is null)
                throw new ContentException(FileName, $"{field}.skin", $"There is no skin named \"{skin}\".");

            // The skin's picture takes precedence over the gems, even when the step pays diamonds
            // as well.
            return new TReward
            {
                diamond = diamonds,
                skin = prize,
                icon = prize?.icon ?? Icons.Gems,
            };
        }
    }
}
