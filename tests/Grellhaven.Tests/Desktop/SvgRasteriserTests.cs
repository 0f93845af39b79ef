/*
 * Runs SvgRasteriser.PutOpacityOnPaint on small drawings and checks where the opacity of one
 * marked shape ends up. A shape that shows just a fill or just a stroke gets its opacity on that
 * paint, while a shape with both keeps it whole, since fading two overlapping paints separately
 * would look different. Paint inherited from groups and from the places where a definition is used
 * counts too, so the cases differ mainly in their surroundings.
 */
using System.Xml.Linq;
using Grellhaven.Desktop;

namespace Grellhaven.Tests;

public sealed class SvgRasteriserTests
{
    // The shape marked "it" is the one whose opacity is looked at; what is expected is its attributes afterwards.
    [Theory]
    [InlineData("""<path id="it" d="M0 0H9" fill="none" stroke="#fff" opacity="0.5"/>""", """stroke-opacity="0.5" """)]
    [InlineData("""<ellipse id="it" rx="4" ry="2" fill="#000" stroke="none" opacity="0.2"/>""", """fill-opacity="0.2" """)]
    [InlineData("""<rect id="it" width="4" height="4" fill="#000" opacity="0.5" fill-opacity="0.5"/>""", """fill-opacity="0.25" """)]
    [InlineData("""<rect id="it" width="4" height="4" fill="#000" stroke="#fff" opacity="0.5"/>""", """opacity="0.5" """)]
    [InlineData("""<g stroke="#fff"><rect id="it" width="4" height="4" fill="#000" opacity="0.5"/></g>""", """opacity="0.5" """)]
    [InlineData("""<g stroke="#fff"><g stroke="none"><rect id="it" width="4" height="4" opacity="0.5"/></g></g>""", """fill-opacity="0.5" """)]
    [InlineData("""<defs><clipPath id="c"><rect id="it" width="4" height="4" stroke="none" opacity="0.5"/></clipPath></defs>""", """opacity="0.5" """)]
    [InlineData("""<defs><g id="d"><circle id="it" r="3" fill="#000" opacity="0.5"/></g></defs><use href="#d"/><g stroke="none"><use href="#d"/></g>""", """fill-opacity="0.5" """)]
    [InlineData("""<defs><g id="d"><circle id="it" r="3" fill="#000" opacity="0.5"/></g></defs><use href="#d"/><g stroke="#fff"><use href="#d"/></g>""", """opacity="0.5" """)]
    [InlineData("""<g stroke="#fff"><defs><circle id="it" r="3" fill="#000" opacity="0.5"/></defs></g><use href="#it"/>""", """fill-opacity="0.5" """)]
    [InlineData("""<defs><circle id="it" r="3" fill="#000" opacity="0.5"/></defs>""", """opacity="0.5" """)]
    public void An_opacity_moves_onto_the_one_paint_of_a_shape_and_stays_where_both_or_an_unknown_one_would_show(string body, string expected)
    {
        // The root declares the SVG namespace, so the elements of the body inherit it. Their
        // attributes stay without a namespace and can be looked up by plain name.
        var document = XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{body}</svg>""");

        SvgRasteriser.PutOpacityOnPaint(document);

        var shape = document.Descendants().Single(element => (string?)element.Attribute("id") == "it");
        // The text fill-opacity="0.25" splits into the name fill-opacity and the value 0.25, here
        // the product of 0.5 and 0.5.
        var (name, value) = (expected.Split('=')[0], expected.Split('"')[1]);
        Assert.Equal(value, (string?)shape.Attribute(name));
        // A moved opacity must also be gone from its old place, or it would be applied twice.
        Assert.Equal(name == "opacity", shape.Attribute("opacity") is not null);
    }
}
