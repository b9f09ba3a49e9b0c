namespace Regolith.Content.Interface.Hud;

/// <summary>The small panels of the game screen. Each hangs on an object that stays on while its content is hidden.</summary>
internal static class HudPanels
{
    private const float Margin = Theme.Gap;
    private const float KeySize = 42;

    public static UICountersPanel Counters(Canvas canvas)
    {
        var root = canvas.Child("Counters").At(Anchor.TopLeft);
        var column = root.Column(4).At(Anchor.TopLeft, Margin, -Margin).Fitted();
        var clock = column.Row(6, new Insets(10, 0)).Tall(32).Backed(Theme.Plate).Hinted("statsTime");
        clock.Symbol(SymbolKind.TimerOutline, 20).Tinted(Theme.Accent);
        var stock = column.Column(0, new Insets(6, 4, 8, 4)).Backed(Theme.Plate);
        return root.Owner.Add(
            new UICountersPanel
            {
                panel = column.Owner,
                timePassedObj = clock.Owner,
                timePassedText = clock.Caption("00:00", 18),
                resCountersObj = stock.Owner,
                resCountersList = [.. Enum.GetValues<ResItemType>().Select(resource => Counter(stock, resource))],
            }
        );
    }

    public static UIWavePanel Waves(Canvas canvas)
    {
        var root = canvas.Child("Waves").At(Anchor.Top);
        var panel = root.Child("Panel").At(Anchor.Top, 0, -Margin);
        var timer = panel.Row(Theme.Gap, new Insets(12, 0)).At(Anchor.Top).Tall(32).Fitted(height: false);
        timer.Backed(Theme.Plate).Symbol(SymbolKind.Bug, 20).Tinted(Theme.Bad);
        timer.Label("nextWave", Theme.TextSize - 1);
        return root.Owner.Add(
            new UIWavePanel
            {
                panel = panel.Owner,
                timerPanel = timer.Owner,
                timerText = timer.Caption("00:00", 18).Tinted(Theme.Accent).Wide(52),
            }
        );
    }

    public static UIPausePanel Pause(Canvas canvas)
    {
        var root = canvas.Child("Time controls").At(Anchor.TopRight);
        var button = root.BlankButton("Pause").At(Anchor.TopRight, -Margin, -Margin).Sized(KeySize, KeySize);
        return root.Owner.Add(
            new UIPausePanel
            {
                panel = button.Owner,
                pauseButton = button,
                pauseBG = button.Face,
                gamePauseIcon = button.Symbol(SymbolKind.Pause, 28).At(Anchor.Center),
                redBgButton = Theme.DangerButton,
                blueBgButton = Theme.Button,
                playIcon = Symbols.Of(SymbolKind.Play),
                pauseIcon = Symbols.Of(SymbolKind.Pause),
            }
        );
    }

    /// <summary>Hangs on the pause panel, and so keeps to the safe area with it.</summary>
    public static UITimeSpeedPanel Speed(UIPausePanel pause)
    {
        var root = pause.Child("Speed controls").At(Anchor.TopRight, -Margin - KeySize - 6, -Margin);
        var row = root.Row(6).At(Anchor.TopRight).Tall(KeySize).Fitted(height: false);
        var drawer = row.Row(padding: new Insets(6, 0)).Backed(Theme.Plate).Hidden();
        var button = row.BlankButton("Speed").Wide(56).Hinted("hintSpeed");
        return root.Owner.Add(
            new UITimeSpeedPanel
            {
                panel = row.Owner,
                sliderPanel = drawer.Owner,
                timeSpeedSlider = drawer
                    .Slider("Speed slider", (int)TimeSpeed.x0_25, (int)TimeSpeed.x4, (int)TimeSpeed.x1)
                    .Wide(116),
                timeSpeedButton = button,
                currentTimeSpeedText = button.Caption("x1").Shadowed().Stretched(),
            }
        );
    }

    /// <summary>Stands where the armed tool's panel would, as the two are never open together.</summary>
    public static UIObservePanel Observe(UiRect shelf)
    {
        var row = shelf.Row(6, 6).Named("Observe").Sized(290, 56).Backed(Theme.Plate).Hidden();
        var icon = row.Icon(null, 44);
        var middle = row.Column(3, justify: Align.Center).Grows();
        return shelf.Owner.Add(
            new UIObservePanel
            {
                panel = row.Owner,
                currentObjectIcon = icon,
                currentObjectName = middle.Caption("", Theme.TextSize - 1).Aligned(Align.Start),
                healthSlider = middle.Bar(Theme.Good, 12),
                showCurrentInfoButton = row.SymbolButton("Show info", SymbolKind.InformationVariant, 34)
                    .Hinted("hintInfo"),
                stopObserveButton = row.SymbolButton("Stop following", SymbolKind.Close, 34)
                    .Hinted("hintStopFollowing"),
            }
        );
    }

    private static UICountersPanel.ResCountersSettings Counter(UiRect stock, ResItemType resource)
    {
        var row = stock.Row(5).Named(resource + " counter").Tall(30).Catching().Hinted($"{resource}");
        row.Icon(IconTables.Resource(resource), 28);
        return new()
        {
            resItemType = resource,
            counterText = row.Caption("0/0").Aligned(Align.Start).Wide(68),
            deltaText = row.Caption().Hidden(),
        };
    }
}
