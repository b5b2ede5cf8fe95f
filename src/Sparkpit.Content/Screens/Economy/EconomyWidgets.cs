/*
 * Adds widgets to any UI element for showing currency, watching adverts, tracking a part's cards
 * and buying products. Each method builds the visuals first, then attaches a behaviour that holds
 * references to them, and returns that behaviour so the caller can finish the wiring. Placeholder
 * texts such as "0" and "0/1" stand until the behaviour writes real values. Several sizes are
 * worked out from the height of the given rectangle, so one widget suits large and small places.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;

namespace Sparkpit.Content.Screens;

/// <summary>Widgets that show or spend what the player owns.</summary>
public static class EconomyWidgets
{
    public const float CounterWidth = 250, CounterHeight = 72;

    extension(UiEntity parent)
    {
        /// <summary>A row of live counters, which flying icons head for while it is the last one enabled.</summary>
        public MainCurrencyUI CurrencyBar(At at, Alignment align, params CurrencySO[] currencies)
        {
            var row = parent.Row("Currencies", at, align: align);
            var bar = row.Add(new MainCurrencyUI { m_CanvasGroupVisibility = row.Fades(shown: true) });
            // Icons are keyed by currency type, so naming two currencies of one type throws. The
            // dictionary is filled by building the counters, in the order given, which is also
            // their order in the row.
            bar.currencyIcons = new(currencies.ToDictionary(
                currency => currency.CurrencyType,
                currency => row.CurrencyCounter(At.Size(CounterWidth, CounterHeight), currency).currencyIcon!));
            return bar;
        }

        public CurrencyUI CurrencyCounter(At at, CurrencySO currency)
        {
            // The behaviour goes on the counter's root and keeps the icon's rectangle, which
            // CurrencyBar reads back as the target for flying icons.
            var (root, icon, value) = parent.Counter(currency.Name, at, currency.icon, "0");
            return root.Add(new CurrencyUI { currencyManagerSO = currency, currencyText = value, currencyIcon = icon.Rect });
        }

        /// <summary>A button that earns something by way of an advert. Its caption is <c>button.Label</c>.</summary>
        public RVButtonBehavior AdvertButton(string name, At at, AdsLocation location, Words words)
        {
            var button = parent.Button(name, at, Swatch.Green, words);
            // The icon is a square of 0.62 of the button's height, about 87 on a button 140 high,
            // and the caption's left edge moves in by as much to stay clear of it. This needs a
            // rectangle with a height of its own: one stretched to its parent has no true height
            // in SizeDelta.
            var side = at.SizeDelta.Y * 0.62f;
            button.Face.Icon("Advert", At.Left(side, side).By(Theme.Gap, 0), Icons.Advert);
            button.Label.Rect.OffsetMin += new Vector2(side, 0);
            return button.Entity.Add(new RVButtonBehavior { button = button, location = location });
        }

        /// <summary>A part's level, and its cards towards the next: blue while collecting, green when there are enough.</summary>
        public GearCardProgressBar CardBar(At at)
        {
            // Every measure below is a share of this height, so the rectangle must have a fixed
            // one. At 50 the level chip is 55 across, the bar starts 30 in, under the chip, and
            // the count is 28 high unless the smallest allowed text is larger.
            var (root, height) = (parent.Box("Card bar", at), at.SizeDelta.Y);
            var bar = root.RoundedBar("Bar", At.Inset(height * 0.6f, height * 0.08f, 0, height * 0.08f), Swatch.White);
            var count = root.Caption(
                "Count", At.Inset(height, 2, height * 0.2f, 0), "0/1", Math.Max(Theme.SmallestText, height * 0.56f));
            var level = root.Chip("Level", At.Left(height * 1.1f, height * 1.1f), Swatch.Navy, "1");
            // Insets of 2 at either side leave the number nearly the whole width of the small
            // chip.
            level.Rect.OffsetMin = level.Rect.OffsetMin with { X = 2 };
            level.Rect.OffsetMax = level.Rect.OffsetMax with { X = -2 };
            var ready = root.Icon("Upgradable", At.Right(height, height).By(height * 0.3f, height * 0.25f), Icons.Upgrade).Rect;
            ready.Add(new IdleMotion { Bob = new Vector2(0, 5), Period = 0.9f });
            return root.Add(new GearCardProgressBar
            {
                m_ProgressBar = bar,
                m_ProgressText = count,
                m_LevelText = level,
                m_LevelCircle = level.Entity.Parent!.Rect,
                m_UpgradableNotification = ready,
                m_ProgressMaterial = new CanvasMaterial().SetColor(CanvasMaterial.ColorName, Color.Hex(0x3FAEFF)),
                m_FullProgressMaterial = new CanvasMaterial().SetColor(CanvasMaterial.ColorName, Color.Hex(0x62E23A)),
            });
        }

        /// <summary>A card that sells a product: its picture, the currency in it if any, and a button with its price.</summary>
        public T BuyCard<T>(At at, T seller, ShopProductSO product, Sprite picture)
            where T : ShopBuyButton
        {
            var card = parent.Card(product.Name, at, Swatch.Violet).Rect;
            card.Icon("Picture", At.Inset(40, 200, 40, 30), picture);
            seller.shopProductSO = product;
            seller.button = card.Button($"Buy {product.Name}", At.BottomStrip(104, Theme.Gap).By(0, Theme.Gap), Swatch.Green, "");
            seller.priceTxt = new DiscountableValueText { valueText = seller.button.Label };
            // A product may hold no currency at all; the list is then empty, both dictionaries are
            // too, and the amount stays blank.
            var currencies = product.currencyItems?.Keys.ToList() ?? [];
            // One label serves every currency type in the product, so the card has room to show a
            // single amount.
            var amount = card.Title("Amount", At.BottomStrip(70, Theme.Gap).By(0, 132), "", 56);
            seller.currencyItemValueTxtDic = new(
                currencies.ToDictionary(type => type, _ => new CurrencyDiscountableValueText { valueText = amount }));
            // Coins or gems that fly off after a purchase start from the card itself, whatever
            // their type.
            seller.currencyEmitPoints = new(currencies.ToDictionary(type => type, _ => card));
            // The seller is added last, once its product, button and texts are set. It is the
            // caller's own object, so each card needs a new one.
            return card.Add(seller);
        }
    }
}
