using ext.util;

namespace data;

/// <summary>A kind of vehicle that drives along the town's street.</summary>
public class CarData : BaseData<CarData>
{
    /// <summary>The rows, by their names in the table's order. Rows 0 and 1 are the random traffic, row 2 the route bus.</summary>
    public enum ID
    {
        NONE = -1,
        乗用車１,
        乗用車２,
        路線バス,
        タクシー,
        スポーツカー,
        リムジンバス,
        MAX,
    }

    public string res_ = "";
    public int imgId_;
    public int imgIdLight_;
    public int width_;
    public int lightOffsetX;
    public int lightOffsetY;
    public int U_;

    public static CarData Get(ID id) => Data.carData![(int)id]!;

    protected override void LoadCells(StringArrayStream s)
    {
        res_ = s.GetString();
        imgId_ = s.GetInt();
        imgIdLight_ = s.GetInt();
        width_ = s.GetInt();
        lightOffsetX = s.GetInt();
        lightOffsetY = s.GetInt();
        U_ = s.GetInt();
    }
}
