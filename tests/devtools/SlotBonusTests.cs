/*
 * Checks the text that PlayerMgr generates for slot bonuses: a line for each slot, with entries
 * parted by tabs and a condition before each entry's first underscore. Stats and the order within
 * a tier may vary, so the tests compare percentages and sums.
 */
namespace Tarnix.Tests;

public sealed class SlotBonusTests
{
    [Fact]
    public void Every_character_gets_two_skill_slots_and_the_same_ladder_of_percentages()
    {
        using var app = new BareApp();
        PlayerMgr.GenerateAllCharSlotBonus();
        string[] lines = Assert.Single(app.Logged).Split('\n');
        // 31 characters with nine slots each. The position of a chunk serves as the character's id
        // below.
        Assert.Equal(279, lines.Length);

        foreach (var (id, slots) in lines.Chunk(9).Index())
        {
            var entries = slots.Select(line => line.Split('\t').Select(entry => entry.Split('_', 2)).ToArray()).ToArray();
            Assert.All(entries.SelectMany(slot => slot), entry => Enum.Parse<SlotCondition>(entry[0]));
            // Skills stay whole. Other entries lose their three-letter stat and the sign after it,
            // which leaves the percentage.
            string[] shapes = [.. entries.Select(slot => string.Join(' ', slot.Select(entry => entry[1].StartsWith('S') ? entry[1] : entry[1][4..])))];
            Assert.Equal("10 10", shapes[0]);
            // Sorted, because either slot of the tier may hold the skills.
            Assert.Equal(["10 10", $"SKL_{id}_0 SKL_{id}_1"], shapes[1..3].Order());
            Assert.Equal(["20 20 15", "20 20 15", $"SKL_{id}_2 SKL_{id}_3"], shapes[3..6].Order());
            Assert.All(shapes[6..], shape => Assert.Equal("30 30 25 25 45", shape));
            Assert.All(slots[6..], line => Assert.DoesNotContain("Wood", line));
        }
    }

    [Fact]
    public void The_totals_line_sums_each_stat_largest_first()
    {
        string[] lines = PlayerMgr.createSlotBonus(0, showTotal: true).Split('\n', 2);
        var totals = lines[0].Split(" / ").Select(total => (Stat: total[..3], Sum: int.Parse(total[4..]))).ToList();
        var entries = lines[1].Split('\n', '\t');
        Assert.Equal(totals.OrderByDescending(total => total.Sum), totals);
        // 20 + 20 + 2 × 55 + 3 × 155 = 615, with the skill slots adding nothing.
        Assert.Equal(615, totals.Sum(total => total.Sum));
        Assert.All(totals, total => Assert.Equal(total.Sum, entries.Where(entry => entry.Contains(total.Stat)).Sum(entry => int.Parse(entry[^2..]))));
    }
}
