/*
 * Holds the names that the code uses against the art that is there. One test searches the source
 * text under src for quoted paths; the others work from lists kept by hand, which Numbered expands
 * over a range, for pictures in numbered runs and for what a rig must contain. A new run or a new
 * animation is covered only once it is added to those lists.
 */
using System.Text.RegularExpressions;

namespace Grellhaven.Tests;

/// <summary>What the code asks for by name is there, also on the paths that no other test plays.</summary>
public sealed class ResourceTests
{
    static readonly Assets Assets = Repository.Assets;

    [Fact]
    public void Every_picture_and_template_named_in_the_code_exists()
    {
        string[] known = [.. Assets.PictureNames, .. TemplateManager.Paths];
        string folders = string.Join('|', known.Select(name => name.Split('/')[0]).Distinct());
        // The first group is a path that opens with a known folder; the second catches the closing
        // quote unless " +" follows it. So "ui/white" is a whole name, while a text that is added
        // to, or that breaks off at "{", counts as the beginning of one.
        var named = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), $"(?<!Template\\()\"((?:{folders})/[\\w/-]*)(\"(?! \\+))?"))
            .Select(match => (Name: match.Groups[1].Value, IsWhole: match.Groups[2].Value == "\"" && !match.Groups[1].Value.EndsWith('/')))
            .Distinct().ToList();

        // A search that found nothing would let the next check pass on an empty list.
        Assert.NotEmpty(named);
        // A beginning needs just one known name that starts with it, so a gap in a numbered run is
        // not noticed here but by the lists below.
        Assert.DoesNotContain(named, path => path.IsWhole
            ? Assets.FindPicture(path.Name) is null && TemplateManager.Load(path.Name) is null
            : !known.Any(name => name.StartsWith(path.Name, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("TeamUI/head/80x80/ui_team_avatar_{0:00}", 1, 20)]
    [InlineData("TeamUI/frame/95x95/ui_common_frame_{0} frames/back-{0} BoxUI/ui_common_icon_box0{0}", 1, 5)]
    [InlineData("EquipmentUI/80x80/ui_equipment_icon_{0}", 1, 15)]
    [InlineData("Scenes/bossscene{0}/boss_0{0} Scenes/scene{0}/sky Scenes/scene{0}/front", 1, 5)]
    [InlineData("Scenes/scene{0}/01 Scenes/scene{0}/02 Scenes/scene{0}/03 Scenes/scene{0}/04", 1, 5)]
    [InlineData("tasks/task-{0}", 0, 8)]
    [InlineData("achievements/kind-{0}", 1, 12)]
    [InlineData("skills/skill-{0} pub/head-{0}", 1, 5)]
    [InlineData("map/towns/town-{0} map/towns/town-{0}-locked", 1, 25)]
    public void Numbered_pictures_are_complete(string patterns, int first, int last) =>
        Assert.DoesNotContain(Numbered(patterns, first, last), key => Assets.FindPicture(key) is null);

    /// <summary>An animation's events follow it after ":"; a bone that the code follows starts with "@".</summary>
    [Theory]
    [InlineData("walker-{0} gunman-{0}", 1, 20, "run robbed")]
    [InlineData("rider-{0}", 1, 21, "run robbed")]
    [InlineData("carriage-{0} chest-carrier map-carrier policeman", 1, 5, "run robbed")]
    [InlineData("leader leader-vip", 0, 0, "run_ren attack1_ren @muzzle")]
    [InlineData("leader-horse leader-vip-horse", 0, 0, "run_ma @saddle")]
    [InlineData("leader-head leader-vip-head", 0, 0, "donhua")]
    [InlineData("gunman-{0}-fight leader-fight leader-vip-fight", 1, 20, "idle attack:kq dead victory @muzzle")]
    [InlineData("boss-{0}", 0, 4, "idle attack:kq dead victory @muzzle")]
    [InlineData("chest-{0}", 1, 5, "drop:texiao loop open")]
    [InlineData("chest-burst", 0, 0, "open")]
    [InlineData("title", 0, 0, "donhua_01 donhua_02")]
    [InlineData("revolver", 0, 0, "idle kaiqiang zhuangdang")]
    [InlineData("revolver-flash", 0, 0, "kaiqiang")]
    [InlineData("unlock-burst", 0, 0, "baokai_2")]
    [InlineData("victory-banner", 0, 0, "jiesuan")]
    [InlineData("sheriff timed-income vip-badge", 0, 0, "animation")]
    [InlineData("guide", 0, 0, "xinshouyindao")]
    [InlineData("hand hand-ring hand-glove marker", 0, 0, "anniu")]
    public void Rigs_have_the_animations_events_and_bones_that_the_code_uses(string patterns, int first, int last, string needs)
    {
        foreach (var rig in Numbered(patterns, first, last).Select(name => Assets.Rigs[name]))
        {
            // "attack:kq" becomes the animation "attack" and the events it must have. Except
            // leaves those that the motion lacks, so further events in the rig do no harm.
            foreach (string[] need in needs.Split(' ').Select(need => need.Split(':')))
            {
                if (need[0] is ['@', .. var bone])
                    rig.RestPosition(bone);
                else
                    Assert.True(rig.Animations.TryGetValue(need[0], out var motion) && !need[1..].Except(motion.Events.Select(e => e.Name)).Any(), $"{rig.Name} lacks {string.Join(':', need)}");
            }
        }
    }

    /// <summary>
    /// The patterns are formatted as one text for each number and then split at the blanks:
    /// "skills/skill-{0} pub/head-{0}" from 1 to 5 gives ten names. Distinct drops the repeats of a
    /// name without a number, such as "leader-fight" over 1 to 20.
    /// </summary>
    static IEnumerable<string> Numbered(string patterns, int first, int last) =>
        Enumerable.Range(first, last - first + 1).SelectMany(number => string.Format(null, patterns, number).Split(' ')).Distinct();
}
