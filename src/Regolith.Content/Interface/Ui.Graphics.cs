namespace Regolith.Content.Interface;

public static partial class Ui
{
    extension(Component parent)
    {
        /// <summary>A sprite stretched over its rectangle, or a plain one in a colour. It takes no input.</summary>
        public Image Image(Sprite? sprite = null) =>
            parent.Child("Image").Owner.Add(new Image { Sprite = sprite, TakesInput = false });

        /// <summary>A picture that keeps its shape inside a square.</summary>
        public Image Icon(Sprite? sprite, float size = 0)
        {
            var image = parent.Image(sprite).Named("Icon").Sized(size, size);
            image.Fit = ImageFit.Contain;
            return image;
        }

        /// <summary>An illustration, cropped to fill a rounded frame.</summary>
        public Image Picture(Sprite? sprite = null)
        {
            var picture = parent.Image(sprite).Named("Picture");
            (picture.Fit, picture.CornerRadius) = (ImageFit.Cover, 8);
            picture.Image(Theme.Outline).Tinted(Theme.Navy).Stretched(-1);
            return picture;
        }

        /// <summary>A dot for each page, lit up to the one that is showing.</summary>
        public UiRect PageDots(int count, Func<int> pagesShown)
        {
            var row = parent.Row(5, justify: Align.Center).Named("Pages");
            Image[] dots = [.. Enumerable.Range(0, count).Select(_ => row.Icon(Theme.Disc, 8))];
            return row.With(new PageDots(dots, pagesShown));
        }

        public Image Symbol(SymbolKind kind, float size = 22) => parent.Icon(Symbols.Of(kind), size);

        /// <summary>A thin line across a column.</summary>
        public Image Divider() => parent.Image().Named("Divider").Tinted(Theme.Hairline).Tall(1);

        /// <summary>A centred line that code fills, or that reads the same in every language.</summary>
        public Text Caption(string text = "", float size = Theme.TextSize) =>
            parent
                .Child("Text")
                .Owner.Add(
                    new Text
                    {
                        Value = text,
                        Size = size,
                        Color = Theme.Ink,
                    }
                );

        /// <summary>A centred line from the language tables.</summary>
        public Text Label(string key, float size = Theme.TextSize) =>
            parent.Caption("", size).Named(key + " text").With(new LocalizedTextItem { itemName = key });

        /// <summary>Running text from the language tables.</summary>
        public Text Paragraph(string key, float size = Theme.TextSize) =>
            parent.Label(key, size).Wrapped().Aligned(Align.Start);
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }
    }

    extension(Text text)
    {
        public Text Aligned(Align horizontally, Align vertically = Align.Center)
        {
            (text.Align, text.VerticalAlign) = (horizontally, vertically);
            return text;
        }

        public Text Wrapped()
        {
            text.Wraps = true;
            return text;
        }

        /// <summary>Stays readable over the world or a bright button.</summary>
        public Text Shadowed()
        {
            text.Shadow = true;
            return text;
        }
    }
}
