/*
 * Holds three SVG drawings as text and files them in the catalogue as `SpriteArt`. `Register`
 * pairs each drawing with its path from `OverlaySprites`, in factories that run only when the
 * catalogue calls them.
 */
namespace Halvorn.Content;

/// <summary>The drawings of the stand-in ads and the developer console.</summary>
public static class OverlayArt
{
    /// <summary>
    /// The border given in `Register` depends on the size of 40 and the corner radius of 18, so
    /// change them together.
    /// </summary>
    private const string Plate = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><rect width="40" height="40" rx="18" fill="#fff"/></svg>
        """;

    /// <summary>
    /// The cross runs from 35 to 69 both ways, so its middle is 52, the centre of the disc and of
    /// the canvas.
    /// </summary>
    private const string Close = """
        <svg xmlns="http://www.w3.org/2000/svg" width="104" height="104">
          <circle cx="52" cy="52" r="48" fill="#FFF6E3"/>
          <path d="M35 35 69 69M69 35 35 69" stroke="#2A2348" stroke-width="12" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// Later shapes cover earlier ones, so their order matters. The rays reach far beyond the
    /// canvas, and the clip path cuts them to the rounded card. The frame is inset by 5 with a
    /// stroke of 10, so its outer edge meets the canvas's. The pupils stand outside the group that
    /// sets the dark stroke, and so get no outline.
    /// </summary>
    private const string Poster = """
        <svg xmlns="http://www.w3.org/2000/svg" width="720" height="1120">
          <clipPath id="card"><rect width="720" height="1120" rx="48"/></clipPath>
          <g clip-path="url(#card)">
            <rect width="720" height="1120" fill="#3FA9F5"/>
            <path fill="#63BCF9" d="M360 580 230-420H490ZM360 580 975-220 1160-35Z
              M360 580 1360 450V710ZM360 580 1160 1195 975 1380Z
              M360 580-255-220-440-35ZM360 580-640 450V710ZM360 580-440 1195-255 1380Z"/>
            <path d="M0 850Q360 790 720 850V1120H0Z" fill="#FF7A3D" stroke="#2A2348" stroke-width="8"/>
          </g>
          <rect x="5" y="5" width="710" height="1110" rx="44" fill="none" stroke="#FFF6E3" stroke-width="10"/>
          <g stroke="#2A2348" stroke-width="10" stroke-linejoin="round" stroke-linecap="round">
            <ellipse cx="360" cy="800" rx="280" ry="62" fill="#FFF6E3"/>
            <path fill="#6BD94F" d="M150 770C150 660 190 560 205 470Q215 400 280 405Q360 365 440 405Q505 400 515 470
              C530 560 570 660 570 770
              Q545 825 480 808Q420 840 360 820Q300 840 240 808Q175 825 150 770Z"/>
            <path d="M365 335Q370 285 415 268" fill="none"/>
            <circle cx="360" cy="362" r="42" fill="#FF5C5C"/>
            <ellipse cx="295" cy="565" rx="40" ry="48" fill="#fff"/>
            <ellipse cx="425" cy="565" rx="40" ry="48" fill="#fff"/>
            <path d="M290 655H430Q422 740 360 740T290 655Z" fill="#2A2348"/>
            <path d="M130 500Q100 560 108 620M590 500Q620 560 612 620" fill="none" stroke="#fff"/>
            <path d="M125 275 82 365H117L100 430 172 335H135L165 275Z
              M590 275 547 365H582L565 430 637 335H600L630 275Z" fill="#FFC928"/>
          </g>
          <circle cx="303" cy="572" r="19" fill="#2A2348"/>
          <circle cx="417" cy="572" r="19" fill="#2A2348"/>
          <ellipse cx="360" cy="717" rx="36" ry="18" fill="#FF5C5C"/>
          <circle cx="346" cy="350" r="10" fill="#fff" opacity=".8"/>
          <path d="M240 465Q245 440 275 440M215 600 195 700"
            fill="none" stroke="#fff" stroke-width="16" stroke-linecap="round" opacity=".6"/>
        </svg>
        """;

    public static void Register(Catalog catalog)
    {
        // A border of 19 on all four sides takes in the corners of radius 18 and leaves a middle
        // of 40 - 2 * 19 = 2 units.
        catalog.Add<SpriteArt>(OverlaySprites.Plate, () => new SvgArt(Plate, Border: new Vector4(19f)));
        catalog.Add<SpriteArt>(OverlaySprites.Close, () => new SvgArt(Close));
        catalog.Add<SpriteArt>(OverlaySprites.Poster, () => new SvgArt(Poster));
    }
}
