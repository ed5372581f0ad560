// Interface batches; with SHINING, under a band of light.
uniform vec2 screen;
uniform vec4 band;      // across (x, y), centre
uniform vec4 bandLight;

PASSED vec2 place;
PASSED vec4 tint;
PASSED float grey;
PASSED float offBand;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float drained;

void main()
{
    place = uv;
    tint = color;
    grey = drained;
    offBand = dot(position, band.xy) - band.z;
    gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    pixel = texture(picture, place) * tint;
    pixel.rgb = greyed(pixel.rgb, grey);
#ifdef SHINING
    pixel.rgb += bandLight.rgb * (pixel.a * max(0.0, 1.0 - abs(offBand)));
#endif
}
#endif
