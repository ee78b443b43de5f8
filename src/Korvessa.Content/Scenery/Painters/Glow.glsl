// Wider than it is high, like the light of a sun just out of sight.
float away = length(around(d, place) * vec2(0.5, 1.0)) / size;
return shine(behind(d), (color * exp(-away * 3.0) * 0.7 + accent * exp(-away * 9.0) * 0.7) * amount, 0.15);
