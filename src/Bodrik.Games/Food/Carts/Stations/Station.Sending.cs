using Bodrik.Games.Food.Carts.Customers;

namespace Bodrik.Games.Food.Carts.Stations;

// Sending a product to a customer, and throwing it away.
public sealed partial class Station
{
    private const float DeliverRise = 2;
    private const float BinRise = 1;
    private const float BinScale = 0.3f;
    private const float AfterFlight = 0.1f;

    private void Serve()
    {
        // A product that a machine sent meanwhile would be handed over in place of the one tapped.
        if (State is StationState.Binning or StationState.Receiving || Holds is not { } product)
            return;
        if (Queue.CustomerFor(product) is not { IsAsking: true } customer)
        {
            Cart.Coach?.Refused(Object);
            return;
        }
        var t = Queue.ToCustomerTime;
        var flier = OnlyProductFlies && _shown is not null ? _shown.Object : Object;
        customer.ProductOnItsWay = true;
        State = StationState.Serving;
        ManagerSound.PlaySound(DeliverSound);
        var tweens = Flight.Hop(flier, customer.Hands.Position, t, DeliverRise);
        Run(HandOver(tweens, t, customer));
    }

    private IEnumerator<Wait> HandOver(List<LumenAnimation> tweens, float t, Customer customer)
    {
        yield return Wait.Seconds(t + AfterFlight);
        Flight.Stop(tweens);
        if (Holds is { } product && customer.IsAlive())
            customer.Receive(product);
        Clear();
    }

    private IEnumerator<Wait> Bin()
    {
        if (State == StationState.Binning || Holds is null)
            yield break;
        State = StationState.Binning;
        var t = Queue.BinTime;
        SceneObject flier;
        if (_shown is not null)
        {
            _shown.LiftOut();
            flier = _shown.Object;
        }
        else
            flier = Object;
        var tweens = Flight.Arc(flier, Queue.BinPosition, t, flier.Position.Y + BinRise);
        tweens.Add(flier.Scale(Vec2.All(BinScale), t, OutSine));
        yield return Wait.Seconds(t);
        Flight.Stop(tweens);
        // Here rather than at the end of a tween, which may have been stopped or lost its product.
        ManagerSound.PlaySound(Minigame.As<Controller>().BinSound);
        Run(Queue.BounceBin());
        if (Holds is not null)
            Clear();
    }
}
