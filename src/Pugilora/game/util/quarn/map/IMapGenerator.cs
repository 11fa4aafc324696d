/*
 * Builds a Map from a width and a height, whatever the algorithm.
 */
namespace velmo.quarn.map
{
    public interface IMapGenerator
    {
        Map Generate(int width, int height);
    }
}
