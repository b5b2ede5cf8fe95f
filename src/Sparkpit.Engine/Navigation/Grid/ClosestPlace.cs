namespace Sparkpit.Engine.Navigation;

/// <summary>Keeps whichever of the places offered is nearest to a world position, within a radius.</summary>
internal struct ClosestPlace(Vector3 position, float radius)
{
    public Place? Place { get; private set; }

    public float Distance { get; private set; } = radius;

    public void Offer(NavSurface surface, Spot? spot)
    {
        if (spot is not null
            && new Place(surface, spot.Value) is var place
            && Vector3.Distance(place.World, position) is var distance
            && distance <= Distance)
        {
            (Place, Distance) = (place, distance);
        }
    }
}
