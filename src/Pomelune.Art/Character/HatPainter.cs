using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Hats: beanie, beret, top hat, witch hat, cap, sun hat, crown, tiara, bucket hat, party hat,
/// chef's hat, boater, santa hat; each in several colours with a bow, star, flower, heart or pins.
/// </summary>
sealed class HatPainter : ItemPainter
{
    const int Families = 13;

    public override string Prefix => "hat_";

    public override CharacterLayer Layer => CharacterLayer.Hat;

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, Families);
        var color = Palette.Clothes[(n * 7 + rest * 3 + 5) % Palette.Clothes.Length];
        var trim = Palette.Clothes[(n * 3 + 11) % Palette.Clothes.Length];
        var line = Palette.LineOf(color);
        (float x, float y) deco = (214, 56);
        switch (family)
        {
            case 0:
                {
                    var dome = Blob(P(62, 80), P(76, 36), P(160, 16), P(244, 36), P(258, 80));
                    Ink.Shape(c, dome, color);
                    Prints.Apply(c, dome, rest % 2 == 1 ? 1 : 0, color);
                    Ink.Outline(c, dome, line);
                    var band = RoundRect(58, 66, 204, 24, 12);
                    Ink.Shape(c, band, Palette.ShadeOf(color), Ink.Line, false);
                    for (float x = 70; x < 252; x += 10) Ink.Outline(c, Curve(P(x, 70), P(x, 86)), line.WithAlpha(110), 1.5f);
                    Ink.Shape(c, Circle(160, 16, 13), trim);
                    deco = (222, 52);
                    break;
                }
            case 1:
                {
                    var beret = Transformed(Ellipse(166, 60, 102, 32), SKMatrix.CreateRotationDegrees(-8, 166, 60));
                    Ink.Shape(c, beret, color);
                    Ink.Shape(c, RoundRect(162, 22, 8, 10, 3), Palette.ShadeOf(color), Ink.Detail, false);
                    deco = (96, 62);
                    break;
                }
            case 2:
                Ink.Shape(c, Ellipse(160, 64, 76, 14), Palette.Darker(color, 0.15f));
                Ink.Shape(c, RoundRect(112, 6, 96, 60, 8), color);
                Ink.Shape(c, RoundRect(112, 44, 96, 14, 2), trim, Ink.Detail, false);
                deco = (196, 50);
                break;
            case 3:
                {
                    Ink.Shape(c, Ellipse(160, 74, 110, 18), Palette.Darker(color, 0.1f));
                    var cone = Blob(P(104, 72), P(150, 30), P(196, 2), P(214, 10), P(190, 32), P(216, 72));
                    Ink.Shape(c, cone, color);
                    Ink.Shape(c, Intersect(cone, RoundRect(90, 56, 140, 14, 0)), trim, Ink.Detail, false);
                    deco = (196, 48);
                    break;
                }
            case 4:
                {
                    var dome = Blob(P(66, 82), P(80, 34), P(160, 14), P(240, 34), P(254, 82));
                    Ink.Shape(c, dome, color);
                    Ink.Outline(c, Curve(P(160, 16), P(160, 80)), line, Ink.Detail);
                    Ink.Shape(c, Ellipse(160, 84, 92, 12), trim);
                    Ink.Shape(c, Circle(160, 16, 6), trim, Ink.Detail);
                    deco = (114, 48);
                    break;
                }
            case 5:
                Ink.Shape(c, Ellipse(160, 72, 122, 28), color);
                Ink.Shape(c, Blob(P(100, 70), P(110, 24), P(160, 14), P(210, 24), P(220, 70)), color);
                Ink.Shape(c, RoundRect(100, 52, 120, 16, 4), trim, Ink.Detail, false);
                deco = (206, 60);
                break;
            case 6:
                {
                    var metal = (rest % 3) switch { 0 => Palette.Gold, 1 => Palette.Silver, _ => new SKColor(0xF4, 0xB0, 0xA8) };
                    var crown = rest % 2 == 0
                        ? RoundPolygon(2, P(104, 76), P(96, 18), P(128, 44), P(160, 8), P(192, 44), P(224, 18), P(216, 76))
                        : RoundPolygon(2, P(110, 76), P(104, 30), P(132, 50), P(146, 20), P(160, 44), P(174, 20), P(188, 50), P(216, 30), P(210, 76));
                    Ink.Shape(c, crown, metal);
                    for (int i = -1; i <= 1; i++) Ink.FlatShape(c, Circle(160 + i * 32, 62, 6), Palette.Jewels[(n + i + 3) % Palette.Jewels.Length], 1.5f);
                    deco = (0, 0);
                    break;
                }
            case 7:
                {
                    var arch = new SKPath();
                    arch.AddArc(new SKRect(90, 44, 230, 120), 200, 140);
                    var metal = rest % 2 == 0 ? Palette.Silver : Palette.Gold;
                    Ink.Outline(c, arch, Palette.LineOf(metal), 8);
                    Ink.Outline(c, arch, metal, 4.5f);
                    Ink.Shape(c, RoundPolygon(2, P(160, 20), P(174, 44), P(160, 56), P(146, 44)), Palette.Jewels[n % Palette.Jewels.Length], 2f);
                    Ink.Shape(c, rest % 3 == 0 ? Star(122, 50, 7, 5, 0.5f, 1) : Heart(122, 50, 14), metal, 1.5f);
                    Ink.Shape(c, rest % 3 == 0 ? Star(198, 50, 7, 5, 0.5f, 1) : Heart(198, 50, 14), metal, 1.5f);
                    deco = (0, 0);
                    break;
                }
            case 8:
                Ink.Shape(c, Blob(P(56, 92), P(90, 60), P(160, 56), P(230, 60), P(264, 92), P(160, 84)), Palette.ShadeOf(color));
                Ink.Shape(c, RoundPolygon(12, P(96, 72), P(112, 18), P(208, 18), P(224, 72)), color);
                Prints.Apply(c, RoundPolygon(12, P(96, 72), P(112, 18), P(208, 18), P(224, 72)), rest % 3 == 0 ? 2 : 0, color);
                Ink.Outline(c, RoundPolygon(12, P(96, 72), P(112, 18), P(208, 18), P(224, 72)), line);
                deco = (200, 50);
                break;
            case 9:
                {
                    var cone = RoundPolygon(4, P(126, 62), P(170, 4), P(196, 62));
                    Ink.Shape(c, cone, color);
                    Ink.Inside(c, cone, k => { for (int i = 0; i < 4; i++) Ink.Flat(k, Transformed(RoundRect(100, 10 + i * 16, 120, 6, 0), SKMatrix.CreateRotationDegrees(-20, 160, 30)), trim); });
                    Ink.Outline(c, cone, line);
                    Ink.Shape(c, Circle(170, 8, 8), Palette.Butter);
                    deco = (0, 0);
                    break;
                }
            case 10:
                Ink.Shape(c, Union(Circle(116, 40, 28), Circle(160, 26, 32), Circle(204, 40, 28)), Palette.White);
                Ink.Shape(c, RoundRect(96, 52, 128, 28, 6), Palette.White);
                Ink.Outline(c, Curve(P(100, 56), P(220, 56)), Palette.LineOf(Palette.White), Ink.Detail);
                deco = (206, 64);
                break;
            case 11:
                Ink.Shape(c, Ellipse(160, 70, 104, 18), color);
                Ink.Shape(c, RoundRect(104, 28, 112, 44, 10), color);
                Ink.Shape(c, RoundRect(104, 50, 112, 14, 2), trim, Ink.Detail, false);
                for (int i = 0; i < 3; i++) Ink.Shape(c, Flower(116 + i * 14, 48 - (i % 2) * 6, 9, 5, i), Palette.Pastels[(n + i * 3) % Palette.Pastels.Length], 1.5f);
                deco = (0, 0);
                break;
            default:
                {
                    var sock = Blob(P(68, 74), P(110, 20), P(180, 10), P(236, 40), P(250, 80));
                    Ink.Shape(c, sock, n < 39 ? Palette.Cherry : color);
                    Ink.Shape(c, RoundRect(60, 62, 200, 26, 13), Palette.White);
                    Ink.Shape(c, Circle(246, 44, 14), Palette.White);
                    deco = (0, 0);
                    break;
                }
        }
        if (deco.x > 0 && rest % 6 != 0) HairOrnaments.Ornament(c, (rest + family) % 6, deco.x, deco.y, 0.8f, trim);
    }
}
