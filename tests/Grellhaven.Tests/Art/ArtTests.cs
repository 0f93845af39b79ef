/*
 * Rasterises each distinct picture, standalone or part of a rig, at a quarter of its size and
 * fails with a list of those that come out with no width. Pictures are grouped by source file, one
 * rasteriser to a group.
 */
using Grellhaven.Desktop;

namespace Grellhaven.Tests;

public class ArtTests
{
    [Fact]
    public void Every_picture_and_every_part_of_every_rig_loads_and_paints_something()
    {
        var assets = Repository.Assets;
        var parts = assets.Rigs.Names.SelectMany(name => assets.Rigs[name].Pictures);
        var pictures = assets.PictureNames.Select(name => assets.FindPicture(name)!).Concat(parts).Distinct();

        var blank = pictures.GroupBy(picture => picture.File).AsParallel().SelectMany(file =>
        {
            var rasteriser = new SvgRasteriser();
            return file.Where(picture => rasteriser.Rasterise(picture, 0.25f).Width == 0);
        });

        Assert.Empty(blank.Select(picture => picture.ToString()).ToList());
    }
}
