using SkiaSharp;
using static Pomelune.Art.Shapes;

namespace Pomelune.Art;

/// <summary>
/// Outer wear, open at the front: jacket, cardigan, hoodie, long coat, cape, vest, blazer, poncho,
/// cold-shoulder jacket, bolero. Capes and ponchos cover the arms, so their hands are drawn over
/// them as outerin_n (skin) and outerout_n (skin outline); the cold-shoulder jacket shows skin
/// through its cut-outs (outerin_n only; the jacket draws the cut-outs' edges itself).
/// </summary>
sealed class OuterPainter : ItemPainter
{
    const int Families = 10;
    const int Cape = 4, Poncho = 7, ColdShoulder = 8;

    public override string Prefix => "outer_";

    public override CharacterLayer Layer => CharacterLayer.Outer;

    public override IEnumerable<ItemVariant> Variants(int n)
    {
        int family = n % Families;
        if (family is Cape or Poncho)
        {
            yield return new ItemVariant("outerin_" + n, CharacterLayer.OuterIn, c => Ink.Flat(c, Anatomy.Hands(), Palette.Grey(0.97f)));
            yield return new ItemVariant("outerout_" + n, CharacterLayer.OuterOut, c => Ink.Outline(c, Anatomy.Hands(), SKColors.White));
        }
        else if (family == ColdShoulder)
        {
            yield return new ItemVariant("outerin_" + n, CharacterLayer.OuterIn, c => Ink.Flat(c, Cutouts(), Palette.Grey(0.97f)));
        }
    }

    static SKPath Cutouts() => Mirror(Ellipse(Anatomy.Arm(-1, 0.22f).X, Anatomy.Arm(-1, 0.22f).Y, 9, 12), Anatomy.Axis);

    public override void Paint(SKCanvas c, int n)
    {
        var (family, rest) = Split(n, Families);
        var cloth = Palette.Clothes[(n * 3 + rest * 5 + 4) % Palette.Clothes.Length];
        var trim = Palette.Clothes[(n * 11 + 7) % Palette.Clothes.Length];
        var line = Palette.LineOf(cloth);
        int print = rest % 3 == 2 ? (rest + family) % Prints.Count : 0;
        switch (family)
        {
            case Cape:
            case Poncho:
                {
                    float hem = family == Cape ? 326 : 316;
                    var shape = family == Cape
                        ? Blob(P(160, 206), P(132, 212), P(96, 262), P(80, hem), P(120, hem + 6), P(160, hem + 8), P(200, hem + 6), P(240, hem), P(224, 262), P(188, 212))
                        : RoundPolygon(10, P(160, 206), P(82, hem - 10), P(160, hem + 16), P(238, hem - 10));
                    Ink.Fill(c, shape, cloth);
                    Prints.Apply(c, shape, print, cloth);
                    Ink.Outline(c, shape, line);
                    if (family == Cape)
                    {
                        Ink.Outline(c, Curve(P(160, 226), P(160, hem + 6)), line, Ink.Detail);
                        HairOrnaments.Bow(c, 160, 220, 12, trim);
                    }
                    else
                    {
                        var band = Intersect(shape, Polygon(P(60, hem - 22), P(160, hem), P(260, hem - 22), P(260, hem + 40), P(60, hem + 40)));
                        Ink.Flat(c, band, trim);
                        Ink.Outline(c, shape, line);
                        Ink.Shape(c, RoundRect(146, 206, 28, 14, 7), trim, Ink.Detail, false);
                    }
                    break;
                }
            default:
                {
                    float hem = family switch { 1 => 330, 3 => 392, 9 => 256, _ => 304 };
                    bool sleeves = family != 5;
                    var panel = RoundPolygon(6, P(150, 212), P(121, 222), P(117, 248), P(122, 280), P(116, hem), P(152, hem + 2), P(153, 240));
                    var body = Mirror(panel, 160);
                    var arms = sleeves ? Anatomy.Arms(0.02f, family == 9 ? 0.45f : 0.9f, family == 9 ? 33 : 30) : new SKPath();
                    var all = Union(body, arms);
                    if (family == ColdShoulder) all = Subtract(all, Cutouts());
                    if (family == 2)
                    {
                        var hood = Blob(P(160, 196), P(124, 200), P(118, 226), P(160, 222), P(202, 226), P(196, 200));
                        Ink.Shape(c, hood, Palette.ShadeOf(cloth), Ink.Line, false);
                    }
                    Ink.Fill(c, all, cloth);
                    Prints.Apply(c, body, print, cloth);
                    Ink.Outline(c, all, line);
                    if (sleeves) Ink.Outline(c, arms, line, Ink.Detail);
                    Trim(c, family, cloth, trim, hem, rest);
                    break;
                }
        }
    }

    static void Trim(SKCanvas c, int family, SKColor cloth, SKColor trim, float hem, int rest)
    {
        var line = Palette.LineOf(cloth);
        switch (family)
        {
            case 0: // jacket: zip edges and pockets
                Ink.Outline(c, Mirror(Curve(P(150, 214), P(153, hem)), 160), trim, 3);
                Ink.Shape(c, Mirror(RoundRect(126, 276, 16, 12, 3), 160), Palette.ShadeOf(cloth), 1.5f, false);
                break;
            case 1: // cardigan: buttons down one edge, ribbed hem
                for (int i = 0; i < 4; i++) Ink.FlatShape(c, Circle(148, 236 + i * 24, 3.2f), trim, 1.5f);
                Ink.Flat(c, Mirror(RoundRect(118, hem - 8, 34, 8, 3), 160), Palette.ShadeOf(cloth));
                break;
            case 2: // hoodie strings and pocket
                Ink.Outline(c, Mirror(Curve(P(152, 222), P(150, 250)), 160), trim, 2.5f);
                Ink.Shape(c, Mirror(RoundPolygon(4, P(128, 272), P(150, 272), P(150, 296), P(124, 296)), 160), Palette.ShadeOf(cloth), 1.5f, false);
                break;
            case 3: // long coat: lapels and a belt
                Ink.Shape(c, Mirror(Polygon(P(151, 214), P(136, 224), P(150, 254)), 160), Palette.ShadeOf(cloth), Ink.Detail, false);
                Ink.Shape(c, Mirror(RoundRect(118, 278, 35, 9, 3), 160), trim, 1.5f, false);
                break;
            case 5: // vest: buttons and a pocket line
                for (int i = 0; i < 3; i++) Ink.FlatShape(c, Circle(150, 240 + i * 20, 2.8f), trim, 1.2f);
                Ink.Outline(c, Mirror(Curve(P(126, 270), P(142, 270)), 160), line, Ink.Detail);
                break;
            case 6: // blazer: lapels and an emblem
                Ink.Shape(c, Mirror(Polygon(P(151, 214), P(134, 226), P(152, 262)), 160), Palette.ShadeOf(cloth), Ink.Detail, false);
                Ink.FlatShape(c, Star(136, 252, 6, 5, 0.5f, 1f), Palette.Gold, 1.2f);
                break;
            case ColdShoulder:
                Ink.Outline(c, Mirror(Curve(P(150, 214), P(153, hem)), 160), trim, 3);
                break;
            case 9: // bolero: frill edge
                for (int i = 0; i < 4; i++) Ink.Shape(c, Mirror(Circle(148, 220 + i * 10, 4.5f), 160), Palette.Lighter(trim, 0.4f), 1.5f, false);
                break;
        }
        if (rest % 4 == 3) Ink.FlatShape(c, Heart(186, 240, 12), trim, 1.5f);
    }
}
