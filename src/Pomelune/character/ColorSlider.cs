using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// A free RGB editor: three sliders from 0 to 1, each changing one channel of a list of images.
/// The first image is the reference: its colour is what the sliders start from and what each
/// change is applied to, with alpha 1.
/// </summary>
public sealed class ColorSlider : Component
{
    public Slider? m_sliderR, m_sliderG, m_sliderB;

    /// <summary>The images it tints (entries may be empty); the first is the reference.</summary>
    [NotCopied] public List<Image?>? m_images;

    /// <summary>Moves the sliders to the reference image's colour (without running their handlers) and keeps <paramref name="images"/>.</summary>
    public void SetColorSlider(List<Image?> images)
    {
        if (images.Count > 0 && images[0].IsAlive())
        {
            var c = images[0]!.Color;
            m_sliderR?.SetValueWithoutNotify(c.R);
            m_sliderG?.SetValueWithoutNotify(c.G);
            m_sliderB?.SetValueWithoutNotify(c.B);
        }
        m_images = images;
    }

    public void SliderColorR(float value) => Apply(c => c with { R = value });

    public void SliderColorG(float value) => Apply(c => c with { G = value });

    public void SliderColorB(float value) => Apply(c => c with { B = value });

    void Apply(Func<Color, Color> change)
    {
        if (m_images == null || m_images.Count == 0 || !m_images[0].IsAlive()) return;
        var color = change(m_images[0]!.Color) with { A = 1f };
        foreach (var image in m_images)
        {
            if (image.IsAlive()) image!.Color = color;
        }
    }
}
