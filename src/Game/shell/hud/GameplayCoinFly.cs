namespace Game;

/// <summary>
/// The coin fly-to-counter effect of the payouts: a burst of coins from a screen point that then fly to
/// the HUD's coin text and vanish. Purely visual; the payout itself is stored by the caller.
/// </summary>
public static class GameplayCoinFly
{
    public const float BurstSeconds = 0.35f, FlySeconds = 0.6f;

    public static void Burst(GameplayUI hud, int count, Vector2 screenPoint)
    {
        var target = hud.moneyText.Alive()?.transform;
        var canvas = hud.moneyText.Alive()?.GetComponentInParent<Canvas>();
        var cam = Camera.main;
        if (target == null || canvas == null || cam == null) return;
        var start = cam!.ScreenToWorldPoint(screenPoint);
        for (int i = 0; i < count; i++)
        {
            var coin = new GameObject("FlyCoin", ui: true);
            coin.transform.SetParent(canvas!.transform, false);
            ((RectTransform)coin.transform).sizeDelta = new Vector2(56, 56);
            coin.transform.position = start;
            var image = coin.AddComponent<Image>();
            image.raycastTarget = false;
            image.sprite = hud.coinSprite;
            image.color = hud.coinSprite == null ? new Color(1f, 0.8f, 0.1f) : Color.white;
            float angle = i * MathF.Tau / count;
            var burst = start + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 120f * cam.unitsPerPixel;
            var t = coin.transform;
            float delay = i * 0.03f;
            t.TweenMove(burst, BurstSeconds).SetEase(Ease.OutQuad).OnComplete(() =>
                t.TweenMove(target!.position, FlySeconds).SetEase(Ease.InQuad).SetDelay(delay).OnComplete(() => EngineObject.Destroy(coin)));
        }
    }
}
