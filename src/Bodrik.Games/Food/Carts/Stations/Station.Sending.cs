using Bodrik.Games.Food.Carts.Customers;

namespace Bodrik.Games.Food.Carts.Stations;

// Sending a product on, and throwing it away.
public sealed partial class Station
{
    private const float DeliverRise = 2;
    private const float BinRise = 1;
    private const float BinScale = 0.3f;
    private const float AfterFlight = 0.1f;

    private void Deliver()
    {
        if (_isRemoving || ContainedProduct is not { } product)
            return;
        var t = Cooking.ClientDeliverAnimTime;
        var flier = MoveOnlyProduct && _productObj is not null ? _productObj.Object : Object;
        if (DeliverStations.Count > 0)
        {
            if (FindAvailableStation(null) is not { } next)
                return;
            next.SendingProduct = true;
            Begin();
            List<LumenAnimation> tweens = [Flight.Resize(flier, next.SizeWhenPlace(), t)];
            tweens.AddRange(Flight.Hop(flier, next.WhereToPlace(), t, DeliverRise));
            Log.Info("Give product");
            Run(Hand(tweens, t, () => GiveProduct(next)));
        }
        else if (Cooking.FindClientForProduct(product) is { IsAsking: true } client)
        {
            client.ProductIsComing = true;
            Begin();
            var tweens = Flight.Hop(flier, client.HandsPosition, t, DeliverRise);
            Run(Hand(tweens, t, () => GiveProduct(client)));
        }

        void Begin()
        {
            _isDelivering = true;
            if (ActivateOnProduct is not null)
                ActivateOnProduct.Active = false;
            ManagerSound.PlaySound(DeliverSound);
        }
    }

    private IEnumerator<Wait> Hand(List<LumenAnimation> tweens, float t, Action give)
    {
        yield return Wait.Seconds(t + AfterFlight);
        Flight.Stop(tweens);
        give();
    }

    private void GiveProduct(Client client)
    {
        if (ContainedProduct is { } product && client.IsAlive())
            client.GiveProduct(product);
        ResetStation();
    }

    private void GiveProduct(Station station)
    {
        if (ContainedProduct is { } product)
            station.Run(station.AddProduct(product, ChangeSpriteOther, 0));
        ResetStation();
    }

    private IEnumerator<Wait> RemoveProduct()
    {
        if (_isRemoving || ContainedProduct is null)
            yield break;
        if (ActivateOnProduct is not null)
            ActivateOnProduct.Active = false;
        _isRemoving = true;
        var t = Cooking.BurningAnimTime;
        var bin = Cooking.RubbishPosition;
        SceneObject flier;
        if (_productObj is not null)
        {
            _productObj.MoveToFront();
            flier = _productObj.Object;
        }
        else
            flier = Object;
        var tweens = Flight.Arc(flier, bin, t, flier.Position.Y + BinRise);
        tweens.Add(flier.Scale(Vec2.All(BinScale), t, OUT_SINE));
        yield return Wait.Seconds(t);
        Flight.Stop(tweens);
        // Here rather than at the end of a tween, which may have been stopped or lost its product.
        ManagerSound.PlaySound(Controller.ThrashSound);
        Run(Cooking.RemoveProductAnimation(0));
        if (ContainedProduct is not null)
            ResetStation();
    }
}
